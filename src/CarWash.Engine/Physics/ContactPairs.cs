namespace CarWash.Engine;

/// <summary>One key per pair of colliders, the same whichever side is named first.</summary>
internal static class ContactPairs
{
    public static long Key(ColliderBinding a, ColliderBinding b)
    {
        var (low, high) = a.id < b.id ? (a.id, b.id) : (b.id, a.id);
        return ((long)low << 32) | (uint)high;
    }
}

/*
 * Stores local position, Euler angles and scale, and computes world values on demand by walking up
 * the parent chain, so nothing is cached or needs refreshing when an ancestor moves. World setters
 * convert back into the parent's space and write the local values. Parent link and child list are
 * two halves of one relation; SetParent changes both through the GameObject's detach and attach
 * calls, while SetParentRaw, AddChild and RemoveChild each touch only one half.
 */
namespace CarWash.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and the object's place in
/// the hierarchy. Euler angles are kept exactly as given; the rotation is derived from them
/// (z first, then x, then y, which is what 2D flips by 180° about x or y expect).
/// </summary>
public class Transform : Component
{
    Transform? parentTransform;
    readonly List<Transform> childList = new();
    Vector3 localPos;
    Vector3 localEuler;
    Vector3 localScaleValue = Vector3.One;

    public Transform? parent => parentTransform;
    public int childCount => childList.Count;
    public IReadOnlyList<Transform> children => childList;
    public Transform GetChild(int index) => childList[index];
    public Transform root => parentTransform?.root ?? this;

    /// <summary>
    /// Virtual, so the other members go through this property instead of the field to respect an
    /// override.
    /// </summary>
    public virtual Vector3 localPosition { get => localPos; set => localPos = value; }

    public Vector3 localEulerAngles { get => localEuler; set => localEuler = value; }

    public Vector3 localScale { get => localScaleValue; set => localScaleValue = value; }

    /// <summary>
    /// Stored as Euler angles, so writing a rotation brings each angle into 0 to 360: -90 reads
    /// back as about 270.
    /// </summary>
    public Quaternion localRotation
    {
        get => EulerToQuaternion(localEuler);
        set => localEuler = QuaternionToEuler(value);
    }

    public Vector3 position
    {
        get => Vector3.Transform(Vector3.Zero, localToWorldMatrix);
        set => localPosition = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentTransform == null ? localRotation : parentTransform.rotation * localRotation;
        set => localRotation = parentTransform == null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => parentTransform == null ? localEuler : QuaternionToEuler(rotation);
        set => rotation = EulerToQuaternion(value);
    }

    /// <summary>World scale, ignoring skew.</summary>
    public Vector3 lossyScale => parentTransform == null ? localScaleValue : parentTransform.lossyScale * localScaleValue;

    /// <summary>
    /// System.Numerics multiplies row vectors from the left, so the leftmost matrix applies first:
    /// scale, rotate, translate, then the parent's matrix. Quaternion products in rotation run the
    /// other way, parent first.
    /// </summary>
    public Matrix4x4 localMatrix =>
        Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 localToWorldMatrix => parentTransform == null ? localMatrix : localMatrix * parentTransform.localToWorldMatrix;

    /// <summary>
    /// A zero scale anywhere up the chain leaves no inverse; identity is then used and
    /// InverseTransformPoint returns its input unchanged.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);
    /// <summary>
    /// Ignores translation but keeps scale, so the result's length can change.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.TransformNormal(local, localToWorldMatrix);

    public Vector3 right => Vector3.Normalize(Vector3.Transform(Vector3.UnitX, rotation));
    public Vector3 up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, rotation));

    public void Translate(Vector3 delta) => position += delta;
    public void Rotate(Vector3 eulerDelta) => localEulerAngles += eulerDelta;

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        // Walks up from the new parent before anything is changed, so a refused call leaves the
        // hierarchy intact. Passing this transform itself is refused too.
        for (var p = newParent; p != null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException("cannot parent an object to its own descendant");
        // World values depend on the parent chain, so they are read before the link changes.
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var wasActive = gameObject.activeInHierarchy;
        gameObject.DetachFromParent();
        parentTransform = newParent;
        gameObject.AttachToParent(newParent);
        if (worldPositionStays)
        {
            // These setters convert through parentTransform, which must already be the new parent.
            // Without worldPositionStays the local values stay and the object shifts with its new
            // parent.
            position = worldPos;
            rotation = worldRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            // World scale 2 under a parent of scale 4 gives local 0.5, and 4 * 0.5 is 2 again.
            localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }
        if (wasActive != gameObject.activeInHierarchy) gameObject.RefreshHierarchy();
    }

    /// <summary>
    /// A parent flattened to zero on an axis cannot be divided out, so the world value is kept
    /// instead of infinity or NaN.
    /// </summary>
    static float SafeDiv(float a, float b) => b == 0f ? a : a / b;

    internal void AddChild(Transform child, int index = -1)
    {
        if (index < 0 || index > childList.Count) childList.Add(child); else childList.Insert(index, child);
    }

    internal void RemoveChild(Transform child) => childList.Remove(child);

    internal void SetParentRaw(Transform? p) => parentTransform = p;

    public int GetSiblingIndex() => parentTransform?.childList.IndexOf(this) ?? gameObject.rootIndex;

    /// <summary>
    /// The index applies after removal: moving A to 1 in A, B, C gives B, A, C.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (parentTransform == null) { gameObject.SetRootIndex(index); return; }
        var list = parentTransform.childList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by name or by a slash-separated path of names ("Panel/DoneBtn").</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            // Each name is matched against direct children only, and the first match is taken
            // without backtracking to a sibling of the same name.
            current = current.childList.FirstOrDefault(c => c.gameObject.name == part);
            if (current == null) return null;
        }
        return current;
    }

    /// <summary>
    /// A transform counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.parentTransform) if (p == other) return true;
        return false;
    }

    public static Quaternion EulerToQuaternion(Vector3 euler) =>
        Quaternion.CreateFromYawPitchRoll(euler.Y * Mathf.Deg2Rad, euler.X * Mathf.Deg2Rad, euler.Z * Mathf.Deg2Rad);

    public static Vector3 QuaternionToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Inverse of yaw (y) · pitch (x) · roll (z).
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch, yaw, roll;
        // Near ±90° pitch, yaw and roll turn about the same axis and cannot be separated, so the
        // whole turn goes into yaw and roll becomes zero. The 0.9999 limit also keeps rounding
        // from handing Asin a value above 1.
        if (MathF.Abs(sinPitch) >= 0.9999f)
        {
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = 2f * MathF.Atan2(q.Y, q.W);
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        // The % operator keeps the sign, so -90 stays negative and becomes 270, while 450 becomes
        // 90.
        static float Norm(float deg) { deg %= 360f; return deg < 0 ? deg + 360f : deg; }
        return new Vector3(Norm(pitch * Mathf.Rad2Deg), Norm(yaw * Mathf.Rad2Deg), Norm(roll * Mathf.Rad2Deg));
    }
}

namespace CarWash.Engine;

/// <summary>How a rigidbody moves: by forces and contacts, only where it is moved, or not at all.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>Axes a rigidbody is held on.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>A force acts over the next simulated frame; an impulse changes the velocity at once.</summary>
public enum ForceMode2D { Force, Impulse }

namespace CarWash.Engine;

/// <summary>What a clip track drives on its target object.</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    /// <summary>The whole local position.</summary>
    Position,
    RotationX, RotationY,
    /// <summary>Local Euler angle about z, in degrees: the 2D rotation.</summary>
    RotationZ,
    /// <summary>All three local Euler angles.</summary>
    EulerAngles,
    ScaleX, ScaleY, ScaleZ,
    /// <summary>The whole local scale.</summary>
    Scale,
    /// <summary>The same value on all three scale axes.</summary>
    UniformScale,
    /// <summary>Alpha of the target's canvas group, sprite renderer, UI graphic or particle system, in that preference.</summary>
    Alpha,
    /// <summary>Colour (with alpha) of the target's sprite renderer or UI graphic.</summary>
    Color,
    /// <summary>Sprite of the target's sprite renderer or UI image, swapped at each key.</summary>
    Sprite,
    /// <summary>The target object's active flag, switched at each key.</summary>
    Active,
    /// <summary>Fill amount of the target's UI image.</summary>
    FillAmount,
}

namespace CarWash.Engine;

/// <summary>Components the physics world tracks while they are enabled: colliders and rigidbodies.</summary>
internal interface ICollider2DOwner { }

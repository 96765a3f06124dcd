namespace Zuno.Engine.Physics;

/// <summary>Where a ray or a moving sphere met a collider.</summary>
/// <param name="Normal">Points out of the surface, to the side that was hit.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had come.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

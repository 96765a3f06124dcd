namespace Zuno.Content.Venues;

/// <summary>What lies beyond a venue's farthest geometry.</summary>
internal interface ISky
{
    /// <summary>The width of the panorama, which is half as high.</summary>
    int Width { get; }

    /// <summary>The linear light from a unit direction.</summary>
    Vector3 LightFrom(Vector3 direction);
}

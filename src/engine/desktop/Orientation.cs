namespace Zuno.Engine.Desktop;

/// <summary>The shape of the app: 540×960 or 1280×720 logical units.</summary>
public enum Orientation
{
    Portrait,
    Landscape,
}

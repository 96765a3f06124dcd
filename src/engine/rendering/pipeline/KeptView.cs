namespace Zuno.Engine.Rendering;

/// <summary>A view that draws into a picture which it alone keeps: what it drew, the picture, and its solid layer.</summary>
internal readonly record struct KeptView(ChangeRecord Changes, RenderTexture Picture, SolidLayer Solids);

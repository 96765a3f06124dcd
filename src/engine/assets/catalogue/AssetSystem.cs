namespace Zuno.Engine.Assets;

/// <summary>Empties the catalogue when the engine stops.</summary>
internal sealed class AssetSystem : EngineSystem
{
    public override void Dispose() => AssetCatalogue.Clear();
}

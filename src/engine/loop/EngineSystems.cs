namespace Zuno.Engine;

/// <summary>The engine's systems, in the order in which each hook calls them. They are disposed in reverse.</summary>
internal static class EngineSystems
{
    public static IEnumerable<EngineSystem> Create(EngineOptions options)
    {
        yield return new WindowSystem(options);
        yield return new InputSystem();
        yield return new StorageSystem();
        yield return new HttpSystem();
        yield return new NetworkSystem();
        yield return new AssetSystem();

        // Before everything that draws, since any of it may show a video.
        yield return new VideoSystem();
        yield return new UiSystem();
        yield return new PhysicsSystem();
        yield return new AnimationSystem();
        yield return new RenderSystem();
        yield return new AudioSystem();
    }
}

namespace Zuno.Engine.UI;

/// <summary>Gives the UI its input before the components' steps, lays it out after them, and draws it.</summary>
internal sealed class UiSystem : EngineSystem
{
    public UiSystem() => Current = this;

    public static UiSystem? Current
    {
        get => Held.Current;
        private set => Held.Current = value;
    }

    public PointerRouter Pointer { get; } = new();

    public Overlay Overlay { get; } = new();

    public override bool HasNewPicture => Overlay.HasChanged();

    public override void BeginFrame()
    {
        Pointer.Update();
        KeyRouter.Update();
    }

    public override void AfterLateUpdate() => UiCanvas.LayOutAll();

    /// <summary>Runs before the cameras draw, and after this frame's video pictures have arrived.</summary>
    public override void Draw()
    {
        foreach (var canvas in UiCanvas.Running)
        {
            canvas.PaintFace();
        }

        Overlay.Prepare();
    }

    public override void DrawOverlay() => Overlay.Lay();

    public override void Dispose() => Overlay.Dispose();
    private static Holdings Held => EngineState.Now.Part<Holdings>();

    /// <summary>One engine's UiSystem</summary>
    internal sealed class Holdings
    {
        public UiSystem? Current { get; set; }
    }
}

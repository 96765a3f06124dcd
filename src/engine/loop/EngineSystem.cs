namespace Zuno.Engine;

/// <summary>A part of the engine with work to do in the frame. The hooks are listed in the order in which they run.</summary>
internal abstract class EngineSystem : IDisposable
{
    /// <summary>Whether drawing now could change the window. The real loop draws only when some system says so.</summary>
    public virtual bool HasNewPicture => false;

    /// <summary>Over and over while a stepped clock waits for <see cref="PendingIo"/>: poll whatever could end that wait.</summary>
    public virtual void WhileClockHolds() { }

    /// <summary>After input was read, before any component's step.</summary>
    public virtual void BeginFrame() { }

    /// <summary>After the components' fixed step.</summary>
    public virtual void FixedStep() { }

    public virtual void AfterUpdate() { }

    public virtual void AfterLateUpdate() { }

    /// <summary>Fills the textures that cameras will show. The drawing hooks are left out in a frame that is not drawn.</summary>
    public virtual void PrepareDraw() { }

    /// <summary>Draws pictures and says which parts of the window they change (<see cref="Window.Change"/>); draws nothing on the window.</summary>
    public virtual void Draw() { }

    /// <summary>Lays the views' pictures on the window, over its backdrop, in the parts that the frame lays again.</summary>
    public virtual void DrawView() { }

    /// <summary>Lays what covers the views, in the parts that the frame lays again.</summary>
    public virtual void DrawOverlay() { }

    /// <summary>After the scene was destroyed: frees what the system holds outside the engine, such as a device or a window. The engine's state goes with the host.</summary>
    public virtual void Dispose() { }
}

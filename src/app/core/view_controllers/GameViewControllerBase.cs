namespace Zuno.App;

/// <summary>A controller that belongs to one scene, registered under its exact class when that scene loads.</summary>
public abstract class GameViewControllerBase : ViewControllerBase
{
    public virtual bool IsEnabled => Owner.IsAlive() && Owner.Active;

    public virtual void Enable() => Owner.SetActive(true);

    public virtual void Disable()
    {
        if (IsEnabled)
        {
            Owner.SetActive(false);
            ClearData();
        }
    }

    /// <summary>Drops what belongs to one showing.</summary>
    public virtual void ClearData()
    {
    }
}

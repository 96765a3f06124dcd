using System.Collections;

namespace Zuno.App;

/// <summary>The base of every view and controller.</summary>
public abstract class ViewControllerBase : Component
{
    public Transform transform => Transform;

    /// <summary>Wires the controller. Called once per registration.</summary>
    public abstract void Init();

    public virtual void SetVisibility(bool isVisivle) => Owner.SetActive(isVisivle);

    public virtual IEnumerator Dispose()
    {
        yield break;
    }
}

using System.Collections;

namespace Zuno.App;

/// <summary>The base of every view and controller.</summary>
public abstract class ViewControllerBase : Component
{
    private UiRect? _rectTransform;

    public Transform transform => Transform;

    public UiRect rectTransform => _rectTransform = _rectTransform.IfAlive() ?? UiRect.Of(Owner);

    /// <summary>Wires the controller. Called once per registration.</summary>
    public abstract void Init();

    public virtual void SetVisibility(bool isVisivle) => Owner.SetActive(isVisivle);

    public virtual IEnumerator Dispose()
    {
        yield break;
    }
}

/*
 * Drives the group's alpha through the base's Play, so a new call restarts from fully hidden or
 * shown.
 */
namespace Zuno.App;

/// <summary>Fades a canvas in and out.</summary>
public sealed class FadeTweener : TweenerBase
{
    private UiGroup _group = null!;

    public override void SetActive(bool isActive) => Play(progress => _group.Alpha = isActive ? Ease.Out(progress) : 1 - Ease.Out(progress));

    protected override void OnCreated() => _group = Owner.GetOrAdd<UiGroup>();
}

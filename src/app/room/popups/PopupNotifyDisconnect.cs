namespace Zuno.App;

/// <summary>
/// The popup shown when the relay connection drops. Its button leaves for the profile scene; a gaze click on it, which only
/// the headset view offers, leaves for the login scene.
/// </summary>
public sealed class PopupNotifyDisconnect : Component
{
    private static PopupNotifyDisconnect? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public PopupNotifyDisconnect? _instance { get; set; }
    }

    public GazeTrigger? okButton;
    public Button? okButtonUI;

    public static PopupNotifyDisconnect? Instance =>
        _instance = _instance.IfAlive() ?? Stage.Find<PopupNotifyDisconnect>(includeInactive: true);

    public bool IsShown => Owner.Active;

    public void Show() => Owner.SetActive(true);

    protected override void OnCreated()
    {
        okButtonUI?.Clicked += () => Leave(Scenes.UI_Profile);
        okButton?.AddOnClickListener(() => Leave(Scenes.UI_Login));
        Owner.SetActive(false);
    }

    private void Leave(Scenes scene)
    {
        Owner.SetActive(false);
        GameSystem.Scenes_v2.LoadScene(scene);
    }
}

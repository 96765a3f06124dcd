namespace Zuno.App;

/// <summary>The video player's reward button and its panel of four amounts. Nothing is sent or charged.</summary>
public sealed class RewardView : Component
{
    public const string PanelName = "Reward_Panel";

    public Button? _rewardBtn;
    public SceneObject? _rewardPanel;

    public void OpenRewardPanel()
    {
        if (_rewardPanel is { } panel)
        {
            panel.SetActive(!panel.ActiveInScene);
        }
    }

    /// <summary>Each child of the panel becomes a reward button, in child order.</summary>
    public void InitPanelBtns()
    {
        foreach (var child in _rewardPanel?.Children.ToList() ?? [])
        {
            child.Add<RewardPanelComponent>().Init();
        }
    }

    protected override void OnCreated()
    {
        _rewardBtn ??= Owner.Get<Button>();
        _rewardPanel ??= Owner.Parent?.Children.FirstOrDefault(child => child.Name == PanelName);
        _rewardBtn?.Clicked += OpenRewardPanel;
        if (_rewardPanel is not null)
        {
            InitPanelBtns();
        }
    }
}

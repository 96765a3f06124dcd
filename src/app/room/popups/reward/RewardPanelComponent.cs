namespace Zuno.App;

/// <summary>One amount of the reward panel: choosing it closes the video panel and thanks the user in the room's notice.</summary>
public sealed class RewardPanelComponent : Component
{
    /// <summary>The amount of ZUNO tokens, by the button's name.</summary>
    public static readonly IReadOnlyDictionary<string, string> Prices = new Dictionary<string, string>
    {
        ["Reward_001"] = "1",
        ["Reward_002"] = "10",
        ["Reward_003"] = "100",
        ["Reward_004"] = "1000",
    };

    public string _rewardPrice = "";
    public Button? _rewardPayBtn;

    public void Init()
    {
        _rewardPrice = Prices.GetValueOrDefault(Owner.Name, "");
        _rewardPayBtn ??= Owner.Get<Button>();
        if (_rewardPayBtn is { } button)
        {
            button.Clicked += RewardPay;
            Log.Info($"<color=green>[RewardPanelComponent] Init Ok PRICE::[{_rewardPrice}]</color>");
        }
        else
        {
            Log.Info($"<color=red>[RewardPanelComponent] Init Fail PRICE::[{_rewardPrice}]</color>");
        }
    }

    /// <summary>The notice's OK opens the console's menu, once for each choice.</summary>
    public void RewardPay()
    {
        GUI.View?.GetVideoPlayerController()?.FullScreen(auto: false, state: false);
        PopupNotifyController.ShowWritten(ActionNotify.Reward, _rewardPrice, () =>
        {
            PopupNotifyController.Instance?.Hide();
            GUI.View?.MenuOnScreen?.Click();
        });
        Owner.Parent?.SetActive(false);
    }
}

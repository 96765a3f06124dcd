using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the profile scene, where the user lands after a venue.</summary>
public static class ProfileScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        AccountCanvas.Screens(
            Stack().Named("Profile scene").With(new ControllerProfileScene { SceneName = nameof(Scenes.UI_Profile) }),
            Stack().Named("Venue entry").ShownBy(new ControllerRotateDeviceSystem()),
            ProfileLayout.Build(),
            WalletLayout.Wallet(),
            WalletLayout.SaveResult(),
            WalletLayout.Balance(),
            ModeSelectLayout.Build(new ControllerProfileRotateDevice())),

        AccountCanvas.Popups(ProfileLayout.DeletePopup()),
    ];
}

/*
 * Builds the object tree of the profile scene from many of the layouts that the login scene uses,
 * but hands them the profile's own controllers. ControllerProfileScene refreshes the user and then
 * shows the profile, or enters a venue through the "Venue entry" object after a kick.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the profile scene, where the user lands after a venue and can remake the avatar.</summary>
public static class ProfileScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Shared by the upload screen and the set-up popups.
        var photo = new ControllerProfileUploadPhoto();
        // Without the ControllerRotateDeviceSystem, a start after a kick would find no Instance,
        // forget the kick and show neither venue nor profile.
        return
        [
            new SceneObject("Window shape").With(new WindowShapeFollower()),
            HeadStage.Build(),
            AccountCanvas.Screens(
            [
                Stack().Named("Profile scene").With(new ControllerProfileScene { SceneName = nameof(Scenes.UI_Profile) }),
                Stack().Named("Venue entry").ShownBy(new ControllerRotateDeviceSystem()),
                ProfileLayout.Build(),
                WalletLayout.Wallet(),
                WalletLayout.SaveResult(),
                WalletLayout.Balance(),
                ModeSelectLayout.Build(new ControllerProfileRotateDevice()),
                UploadPhotoLayout.Screen(photo),
                .. AvatarSetUpLayout.Chain(
                    new ControllerProfileUploadPhotoDone(),
                    new ControllerProfileChooseFaceType(),
                    new ControllerProfileChooseSkinColor(),
                    new ControllerProfileChooseHair(),
                    new ControllerProfileChooseHairColor(),
                    new ControllerProfileChooseEyeColor()),
            ]),

            AccountCanvas.Popups([ProfileLayout.DeletePopup(), .. AvatarSetUpLayout.Popups(photo)]),
        ];
    }
}

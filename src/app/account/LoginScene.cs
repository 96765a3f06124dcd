/*
 * Builds the object tree of the login scene as one list: the two stages, the canvas of screens,
 * the lobby, then the canvas of popups. The layouts make the views, and the controllers created
 * here are handed to the layouts that use them. Once the scene starts, the ControllerLoginScene
 * from StartUpLayout decides which of these screens or popups the user meets first.
 */
namespace Zuno.App;

/// <summary>The layout of the login scene: the ways in, the avatar set-up, and the lobby that lies over both.</summary>
public static class LoginScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The upload screen and the avatar set-up popups take this same controller, so it is made
        // before the list; two instances would tie the popups to a different object than the
        // screen.
        var photo = new ControllerUploadPhoto();

        // The lobby's avatar tab shows the outfit preview only while it is open.
        var outfits = ClothesStage.Build();
        outfits.SetActive(false);
        // StartUpLayout.UpdatePopup has to stay in this list: ControllerLoginScene looks that
        // popup up by type and sets its _continue without a null check.
        return
        [
            new SceneObject("Window shape").With(new WindowShapeFollower()),
            HeadStage.Build(),
            outfits,
            AccountCanvas.Screens(
            [
                StartUpLayout.SceneController(),
                WelcomeLayout.Build(),
                LoginLayout.Build(),
                SignUpLayout.Form(),
                SignUpLayout.Terms(),
                SignUpLayout.Done(),
                DetailsLayout.Build(),
                PasswordResetLayout.Form(),
                PasswordResetLayout.Done(),
                ModeSelectLayout.Build(new ControllerRotateDevice()),
                UploadPhotoLayout.Screen(photo),
                .. AvatarSetUpLayout.Chain(
                    new ControllerUploadPhotoDone(),
                    new ControllerChooseFaceType(),
                    new ControllerChooseSkinColor(),
                    new ControllerChooseHair(),
                    new ControllerChooseHairColor(),
                    new ControllerChooseEyeColor()),
            ]),

            LobbyLayout.Build(),

            AccountCanvas.Popups(
            [
                StartUpLayout.UpdatePopup(),
                SignUpLayout.RulesPopup(),
                HelpVideoLayout.HelpDialog(),
                HelpVideoLayout.InstructionsDialog(),
                HelpVideoLayout.Player(),
                UploadPhotoLayout.StoredHeadPopup(),
                .. AvatarSetUpLayout.Popups(photo),
            ]),
        ];
    }
}

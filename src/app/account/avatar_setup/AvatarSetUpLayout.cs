/*
 * Builds the avatar set-up's scene objects around controllers that the caller supplies, so each
 * scene can pass its own while the layouts stay shared.
 */
namespace Zuno.App;

/// <summary>The avatar set-up as both scenes hold it, each with its own screens.</summary>
internal static class AvatarSetUpLayout
{
    public static SceneObject[] Chain(
        ControllerUploadPhotoDone done,
        ControllerChooseFaceType faceType,
        ControllerChooseSkinColor skin,
        ControllerChooseHair hair,
        ControllerChooseHairColor hairColour,
        ControllerChooseEyeColor eyes) =>
    [
        AvatarChoiceLayout.UploadDone(done),
        AvatarChoiceLayout.FaceType(faceType),
        AvatarChoiceLayout.SkinColor(skin),
        AvatarChoiceLayout.Hair(hair),
        AvatarChoiceLayout.HairColor(hairColour),
        AvatarChoiceLayout.EyeColor(eyes),
    ];

    /// <summary>
    /// The source popup alone needs the photo screen, which its gallery and camera buttons call;
    /// the other two make their own controllers.
    /// </summary>
    public static SceneObject[] Popups(ControllerUploadPhoto photo) =>
        [UploadPhotoLayout.SourcePopup(photo), UploadPhotoLayout.ConditionsPopup(), UploadPhotoLayout.SharePopup()];
}

using System.Collections;

namespace Zuno.App;

/// <summary>Steps that several avatar screens share.</summary>
internal static class AvatarChain
{
    public static bool IsCustom => Avatar3DSettings.Parameters.TypeFace == TypeFace.Custom;

    /// <summary>Whether the head shown now wears hair that takes a colour.</summary>
    public static bool IsHairPaintful => UI_Head.Head?.Hair is { paintful: true };

    /// <summary>Makes the two example heads unless they exist, under the loading popup, and then goes on.</summary>
    public static IEnumerator WithExampleHeads(Action next)
    {
        if (UI_Head.Instance is { IsCreatedExampleHeads: false } display)
        {
            ControllerLoadingPopup.Show();
            yield return display.CreateExampleHeads();
            ControllerLoadingPopup.Hide();
        }

        next();
    }

    /// <summary>
    /// Sends the whole avatar. Only a save that the server took goes on; otherwise the choices stay on the device and on
    /// the screen, and the user is told, so that OK can be pressed again.
    /// </summary>
    public static IEnumerator Save(Action next)
    {
        ControllerLoadingPopup.Show();
        var saved = false;
        yield return Avatar3DSettings.Save(result => saved = result);
        if (!saved)
        {
            ControllerErrorPopup.Show("Avatar not saved", "We couldn't reach Zuno to keep your avatar. Your choices are still here: please try again.");
            yield break;
        }

        ControllerLoadingPopup.Hide();
        next();
    }
}

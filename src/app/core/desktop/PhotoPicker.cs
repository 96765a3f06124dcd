using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>Gets a photo from the user. The result is null when they cancel, or once they have been told why there is none.</summary>
public static class PhotoPicker
{
    public const int LongestSide = 1920;

    public static async Task<Texture?> FromGallery()
    {
        string? path;
        try
        {
            path = await SystemFileDialog.ChoosePicture();
        }
        catch (PlatformException)
        {
            path = await new FolderDialog().Choose(PhotoFolder.Start);
        }

        if (path is null)
        {
            return null;
        }

        PhotoFolder.Remember(path);
        return await FromFile(path);
    }

    /// <summary>Also for a file that was dropped on the window.</summary>
    public static async Task<Texture?> FromFile(string path)
    {
        try
        {
            return await Gallery.Load(path, LongestSide);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"Couldn't load texture from {path}");
            Toast.Show(failure.Message, Icon.Error);
            return null;
        }
    }

    /// <summary>What to tell a person who chose the camera on a machine that has none; null when there is one.</summary>
    public static string? CameraAbsence() =>
        Webcam.Absence() is { } problem ? $"{problem} Choose a photo from a file instead." : null;

    public static async Task<Texture?> FromCamera()
    {
        var webcam = new Webcam();
        var view = Picture(fit: ImageFit.Cover).Aspect(1).Radius(Metrics.CardRadius).With(webcam);
        var hint = PopupText("Look straight into the camera.");
        var shutter = PrimaryButton("Take photo", Icon.Camera).Disabled();
        var dialog = Dialog.Open("Camera", view, hint, ButtonRow(shutter));
        view.Mirrored = true;

        Texture? photo = null;
        shutter.Clicked += () =>
        {
            photo = webcam.Frame;
            dialog.Close();
        };

        while (dialog.IsAlive() && webcam.Problem is null)
        {
            view.Texture = webcam.Frame;
            shutter.Interactable = webcam.Frame is not null;
            await Wait.NextFrame;
        }

        dialog.Close();
        if (webcam.Problem is { } problem)
        {
            Toast.Show($"{problem} Choose a photo from the gallery instead.", Icon.Camera);
        }

        return photo;
    }
}

/*
 * Lets the user walk through folders in a dialog until a file is picked or the dialog closes.
 * Typed paths, clicked rows, the parent button and dropped files all lead to Open, which ends the
 * dialog for a file and otherwise lists the folder. Choose waits for the dialog to close and
 * returns the chosen path, or null when none was picked.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>A small dialog for choosing a picture, where the system has none of its own. It also takes a dropped file.</summary>
internal sealed class FolderDialog
{
    private const int MostEntries = 300;

    private readonly TextInput location = InlineField("Folder or file", Icon.Folder);
    private readonly ScrollView list = ScrollColumn().Height(380);
    private readonly ListStatus status = ListStatusView("No pictures here. You can also drop one on the window.", Icon.Gallery);
    private Dialog dialog = null!;
    private string folder = "";
    private string? chosen;

    public async Task<string?> Choose(string startFolder)
    {
        var up = IconButton("Parent folder", Icon.ChevronUp);
        // A root has no parent, so the button lists the same folder again.
        up.Clicked += () => Open(Path.GetDirectoryName(folder) ?? folder);
        location.Submitted += Open;
        UiRect.Of(list.Content).Padding(0).Gap(0);
        dialog = Dialog.Open("Choose a photo", Row(location.Grow(), up), Stack(list, status));
        Open(startFolder);

        DroppedFiles.Dropped += Open;
        await dialog.Closed;
        DroppedFiles.Dropped -= Open;
        return chosen;
    }

    private void Open(string path)
    {
        if (File.Exists(path))
        {
            chosen = path;
            dialog.Close();
            return;
        }

        list.Content.DestroyChildren();
        try
        {
            List(new DirectoryInfo(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            status.ShowFailed("This folder cannot be opened.");
        }
    }

    private void List(DirectoryInfo directory)
    {
        // False sorts before true, so folders come first: folders b and A with a file 0.png give
        // A, b, 0.png. The limit applies after sorting.
        var entries = directory.EnumerateFileSystemInfos()
            .Where(entry => !entry.Name.StartsWith('.') && (entry is DirectoryInfo || Gallery.IsPicture(entry.Name)))
            .OrderBy(entry => entry is FileInfo)
            .ThenBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase)
            .Take(MostEntries)
            .ToList();
        foreach (var entry in entries)
        {
            var row = MenuRow(entry.Name, entry is FileInfo ? Icon.Gallery : Icon.Folder);
            row.Clicked += () => Open(entry.FullName);
            list.Content.AddChild(row);
        }

        // Set only once the listing succeeded, so a failed path leaves the parent button at the
        // last good folder. Without the trim, the parent of /a/b/ would come out as /a/b.
        location.Text = folder = Path.TrimEndingDirectorySeparator(directory.FullName);
        list.Y = 1;
        status.ShowCount(entries.Count);
    }
}

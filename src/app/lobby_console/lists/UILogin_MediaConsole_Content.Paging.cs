/*
 * Slides the list's window when a pull passes an end. Scrolling picks the end, and LoadAtEnd or
 * LoadAtStart calls AddNewPosters, moving offset_index only when tiles came. isLoading is raised
 * before the request is awaited, so scroll events arriving meanwhile return at once.
 */
namespace Zuno.App;

// Pulling past an end of the scroll view asks for the record after the window, or the one before it.
public abstract partial class UILogin_MediaConsole_Content
{
    public async Task Scrolling(Vector2 position)
    {
        if (!Enabled || !Owner.ActiveInScene || !PagesAtEdges || isLoading)
        {
            return;
        }

        var count = parentContent.Children.Count;
        if (scrollRect.Axis == Axis.Horizontal)
        {
            var x = position.X;
            if (x > 1 + offset_X)
            {
                await LoadAtEnd(count, () => scrollRect.X = 1);
            }
            else if (x < -offset_X && offset_index >= 1)
            {
                await LoadAtStart(() => scrollRect.X = 0);
            }
            else
            {
                return;
            }
        }
        else
        {
            // Vertical positions run from 1 at the top to 0 at the bottom, so with offset_Y at 0.1
            // the bottom is passed below -0.1.
            var y = position.Y;
            if (y < -offset_Y)
            {
                await LoadAtEnd(count, () => scrollRect.Y = 0);
            }
            else if (y > 1 + offset_Y && offset_index >= 1)
            {
                await LoadAtStart(() => scrollRect.Y = 1);
            }
            else
            {
                return;
            }
        }

        // Holding isLoading through this pause, even after an empty reply, keeps one long pull
        // from sending request after request.
        await Wait.Seconds(delay);
        isLoading = false;
    }

    private async Task LoadAtEnd(int count, Action settle)
    {
        isLoading = true;
        // With 12 tiles and offset_index 3 this asks for 16, while LoadAtStart would ask for 3.
        var page = count + offset_index + 1;
        if (await AddNewPosters(true, page, NumberElementsPerPage) is { Length: > 0 })
        {
            offset_index += 1;
            Log.Info($"offset_index:{offset_index} page:{count + offset_index - 1}");
            settle();
        }
    }

    private async Task LoadAtStart(Action settle)
    {
        isLoading = true;
        if (await AddNewPosters(false, offset_index, NumberElementsPerPage) is { Length: > 0 })
        {
            offset_index -= 1;
            settle();
        }
    }
}

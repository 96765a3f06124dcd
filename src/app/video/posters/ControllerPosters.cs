using System.Collections;

namespace Zuno.App;

/// <summary>One wall segment: its poster frames by position, and the records that the server puts there.</summary>
public sealed class ControllerPosters : ViewControllerBase
{
    public int _index = -1;
    public int SegmentId;
    public readonly Dictionary<int, ViewPoster> _posters = [];

    public string Title => Owner.Name;

    public override void Init()
    {
        SegmentId = _index;
        _posters.Clear();
        foreach (var frame in Owner.GetAllBelow<ViewPoster>(includeInactive: true))
        {
            frame.Init();
            _posters.TryAdd(frame.PosterId, frame);
        }
    }

    public override IEnumerator Dispose()
    {
        foreach (var frame in _posters.Values)
        {
            yield return frame.Dispose();
        }
    }

    /// <summary>Puts a record on the frame at its position, with the action of its kind.</summary>
    public void SetPosterContent(PosterContent record)
    {
        Log.Info($"[ControllerPosters] SetPosterContent: segment {SegmentId}, position {record.position}, {record.title}");
        if (!_posters.TryGetValue(record.position, out var frame))
        {
            Log.Error($"[ControllerPosters] ERROR - segmentId::{record.segmentIndex}, position::{record.position} - MAX POSITION - {_posters.Count}");
            return;
        }

        Action? action = null;
        if (record.contentType == "Video")
        {
            action = () => OpenDetail(frame);
        }
        else
        {
            Log.Info("[ControllerPosters] ContentType.IMAGE");
        }

        frame.SetPoster(record, action);
    }

    /// <summary>The console's detail window of the current orientation takes the frame's record and comes up.</summary>
    private static void OpenDetail(ViewPoster frame)
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        hub.GetDetailPoster()?.PosterContent = frame.Content;
        hub.TargetWindow = Window.DetailsContent;
        hub.GetDetailPoster()?.UpdateContentEvent?.Invoke();
        if (Stage.Find<MediaConsoleSystem>() is { } console)
        {
            var portrait = GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation;
            if (portrait)
            {
                console.CurrentWindowPortrait = Window.DetailsContent;
            }
            else
            {
                console.CurrentWindowLandscapeLeft = Window.DetailsContent;
            }
        }
    }
}

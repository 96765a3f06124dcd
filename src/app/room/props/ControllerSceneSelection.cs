/*
 * Fills a fixed set of tiles with one page of venues and starts the trip to a chosen one. Enabling
 * the component reloads the venues, moves the current one to the front and lays out the page that
 * starts at i. Next and Previous shift i by a page and lay out again, and each layout replaces the
 * watch buttons' listeners. The late update decides every frame which watch buttons show.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The console's carousel of venues, six to a page, the current venue first; a tile's watch button takes the user there.
/// The page survives closing the window.
/// </summary>
public sealed class ControllerSceneSelection : Component
{
    public const int PageSize = 6;

    public List<DoorContent> doors = [];

    /// <summary>The first venue of the page shown.</summary>
    public byte i;

    public string? roomInternalId;
    public List<SceneSelectionSlot> slots = [];
    public Texture? defaultTexture;
    public ViewControllerArrowButton? leftBtn;
    public ViewControllerArrowButton? rightBtn;
    public Button? leftBtnUI;
    public Button? rightBtnUI;
    public GazeTrigger? changePosition;
    public Button? changePositionUI;

    /// <summary>
    /// Subscribes without clearing first, so a second call would make one press turn two pages.
    /// </summary>
    public void Init()
    {
        rightBtn?.Init();
        leftBtn?.Init();
        rightBtn?.AddButtonClickListener(Next);
        leftBtn?.AddButtonClickListener(Previous);
        rightBtnUI?.Clicked += Next;
        leftBtnUI?.Clicked += Previous;
        changePosition?.AddOnClickListener(ChangePosition);
        changePositionUI?.Clicked += ChangePosition;
    }

    protected override void OnEnabled() => SetContent();

    public void SetContent()
    {
        ShowChangePosition(true);
        // Copies the venues into a new list, so the reordering below leaves the source's order
        // alone.
        doors = [.. GameSystem.Data.GetAllDoors()];
        roomInternalId = ControllerHallScene.Instance?.roomInternalId ?? GameSystem.Scenes_v2.CurentRoomInternalId;
        // With rooms A, B, C and C current, the list becomes C, A, B. At index 0 the loop meets C
        // again and puts it back in the same place.
        for (var index = doors.Count - 1; index >= 0; index--)
        {
            if (doors[index].roomId == roomInternalId)
            {
                var current = doors[index];
                doors.RemoveAt(index);
                doors.Insert(0, current);
            }
        }

        // With no venue listed the page keeps its old tiles, but none of them may lead anywhere.
        if (doors.Count > 0)
        {
            LayOut();
        }
        else
        {
            slots.ForEach(ClearListeners);
        }
    }

    public void Next()
    {
        // The press is recorded even when there is no further page; leaving for another venue
        // resets both marks.
        Preferences.Set("BtnRight", 1);
        // With 13 venues i goes 0, 6, 12 and stays there, since 12 + 6 is not below 13.
        if (i + PageSize < doors.Count)
        {
            i += PageSize;
            ShowChangePosition(false);
            LayOut();
        }
    }

    public void Previous()
    {
        Preferences.Set("BtnLeft", 1);
        // Stops here on the first page, because i is a byte and would wrap round below zero.
        if (i == 0)
        {
            return;
        }

        // A step back from 6 lands on the first page, where the change-position control shows
        // again.
        if (i <= PageSize)
        {
            ShowChangePosition(true);
        }

        i -= PageSize;
        LayOut();
    }

    public void ChangePosition() => GUI_System.Instance?.Teleport();

    /// <summary>Leaves for the venue; it runs on the persistent system object, since the room goes while it waits.</summary>
    public IEnumerator ExitSceneRoutine(string? roomId)
    {
        // A missing id, or the room the user is already in, ends the routine before any state
        // changes.
        if (roomId is null || roomId == roomInternalId)
        {
            yield break;
        }

        if (Preferences.GetInt("BtnLeft") == 1 || Preferences.GetInt("BtnRight") == 1)
        {
            Preferences.Set("BtnLeft", 0);
            Preferences.Set("BtnRight", 0);
        }

        // Read once at the start: the steps below need it, and the last one turns VR off.
        var isVr = RuntimeVRLoader.Instance?.VrEnabled == true;
        if (!isVr)
        {
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
        }

        if (WorldUI.Instance is { } hub)
        {
            hub.Tab = hub.CurrentStartTab;
        }

        if (ControllerGaze.Instance is { } gaze)
        {
            gaze.GazeEnabled = isVr;
            gaze.GazeUIEnabled = isVr;
        }

        // An existing loading screen is reused. The fade type is set before a new one is added, so
        // it is in place when that screen starts.
        if (Stage.Find<LoadingScreenComponent>() is null)
        {
            LoadingScreenComponent.FadeType = FadeEffectType.FadingRoutine;
            Stage.Add(ResourcesComponent.TemplateObjects.LoadingScreen());
        }

        yield return Wait.Seconds(1);
        GameSystem.Scenes_v2.LoadRoomScene(roomId, RuntimeGameSettings.Instance.InternalToExternal(roomId));
        RuntimeVRLoader.Instance?.VrEnabled = false;
    }

    /// <summary>Only a watch button that has the gaze, or whose tile has it, shows; a tile itself never clicks.</summary>
    protected override void OnLateUpdate()
    {
        var anyTile = false;
        foreach (var slot in slots)
        {
            var tile = slot.selectBtn is { InFocus: true };
            anyTile |= tile;
            // The button's own focus counts too, or it would vanish as the gaze moved from the
            // tile onto it.
            slot.btn_Watch?.Owner.SetActive(tile || slot.btn_Watch is { InFocus: true });
        }

        // Only focus on a tile stops the reticle; on a watch button its animation may go on.
        if (anyTile)
        {
            ZunoReticleView.Instance?.StopAnimation();
        }
    }

    private void LayOut()
    {
        // Slots beyond the sixth are left untouched, and fewer slots than six simply show fewer
        // venues.
        for (var k = 0; k < slots.Count && k < PageSize; k++)
        {
            var slot = slots[k];
            // Without this, listeners would pile up with each page, and one press would also start
            // trips to venues shown earlier.
            ClearListeners(slot);
            // On the page at 12 with 13 venues, the first slot shows venue 12 and the other five
            // are blanked.
            var n = i + k;
            if (n < doors.Count)
            {
                // Declared inside the loop, so each listener below keeps its own venue.
                var door = doors[n];
                slot.roomPreviewImage?.Owner.SetActive(true);
                slot.roomPreviewImage?.Texture = door.HorizontalCover ?? defaultTexture;
                slot.room?.Owner.SetActive(true);
                slot.room?.Text = door.roomName ?? "";
                slot.btn_Watch?.AddOnClickListener(() => GameSystem.StartMainRoutine(ExitSceneRoutine(door.roomId)));
                slot.btn_WatchUI?.Clicked += () => GameSystem.StartMainRoutine(ExitSceneRoutine(door.roomId));
            }
            else
            {
                slot.roomPreviewImage?.Texture = defaultTexture;
                slot.roomPreviewImage?.Owner.SetActive(false);
                slot.room?.Text = "";
                slot.room?.Owner.SetActive(false);
            }
        }
    }

    private static void ClearListeners(SceneSelectionSlot slot)
    {
        slot.btn_Watch?.RemoveAllListeners();
        slot.btn_WatchUI?.ClearListeners();
    }

    private void ShowChangePosition(bool isShown)
    {
        changePosition?.Owner.SetActive(isShown);
        changePositionUI?.Owner.SetActive(isShown);
    }
}

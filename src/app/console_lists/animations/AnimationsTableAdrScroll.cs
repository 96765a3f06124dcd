/*
 * Supplies the animation-specific parts to the item-by-item table it derives from: the request,
 * the stored record and total, and the filling of a tile. Around that it keeps the search text in
 * step with the shared keyboard and guards the search and Play buttons. EnableTable serves as the
 * base class's Ready flag and is held per engine, not per table. Enabling empties the lists of
 * chosen animations before the base class starts its own work, and disabling clears the search
 * text.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The animations page's frame-stepped twin: one record per request, its own search button, and a Play button that plays
/// the list on the own avatar alone and leaves the console open.
/// </summary>
public sealed class AnimationsTableAdrScroll : ItemByItemTable<AnimationContent>
{
    public static bool EnableTable { get => Held.EnableTable; set => Held.EnableTable = value; }

    /// <summary>Nothing reads it.</summary>
    public static bool EnableLoading { get => Held.EnableLoading; set => Held.EnableLoading = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool EnableTable { get; set; }

        public bool EnableLoading { get; set; }
    }

    public List<AnimationContent> TablePosters = [];
    public SceneObject? PupUpAnims;
    public SceneObject? LoadingCircle;
    public Button? PlayBtn;
    public Label? searchText;
    public Button? searchButton;
    public GazeTrigger? searchGaze;
    public string _text = "";

    protected override System.Collections.IList Shown => TablePosters;

    protected override PosterWindowState PageState => PosterWindowState.Anims;

    protected override bool ResetsWindowOnEnable => true;

    protected override string LeftStepWords => "LeftDownloadAnimElement=";

    protected override string RightStepWords => "LastDownloadAnimElement=";

    /// <summary>
    /// Routes the base class's flag to the shared static, so code without a reference to this table
    /// can read or change it too.
    /// </summary>
    protected override bool Ready
    {
        get => EnableTable;
        set => EnableTable = value;
    }

    private static KeyboardManager? Keyboard => WorldUI.Instance?.GetKeyboard();

    /// <summary>
    /// Opens the search keyboard and marks the table as not ready. In the headset a second call
    /// hides the keyboard again; on the flat screen it only opens, and DisableItemsEvent is raised
    /// as well.
    /// </summary>
    public void MoveMenu()
    {
        EnableTable = false;
        if (Keyboard is not { } keyboard)
        {
            return;
        }

        if (IsVR)
        {
            keyboard.Keyboard.SetActive(!keyboard.Keyboard.ActiveInScene);
            return;
        }

        keyboard.Keyboard.SetActive(true);
        DisableItemsEvent.Invoke();
    }

    public void EnableButtons() => searchButton?.Interactable = true;

    public void DisableButtons() => searchButton?.Interactable = false;

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        base.OnCreated();
        // These flags belong to the engine and outlive a single table, so a new table clears what
        // an earlier one may have left.
        EnableTable = false;
        EnableLoading = false;
        searchButton?.Clicked += MoveMenu;
        searchGaze?.AddOnClickListener(MoveMenu);
        PlayBtn?.Clicked += () => AnimsItemController.PlayList(send: false, tag: Tag);
    }

    protected override void OnUpdate()
    {
        // The keyboard is polled, with a missing one read as empty text. Comparing with _text
        // means the label is written only when the text changes.
        var text = Keyboard?.GetText() ?? "";
        if (text != _text)
        {
            _text = text;
            searchText?.Text = text;
        }

        // Play needs both a chosen animation and a ready table. This is worked out each frame, so
        // it follows changes made to the list elsewhere.
        PlayBtn?.Interactable = WorldUI.Instance is { PlayAnimsList.Count: > 0 } && EnableTable;
    }

    protected override void OnEnabled()
    {
        // OnDisabled empties _text, so on reopening this also clears the shared keyboard of what
        // was typed before, here or on another page.
        Keyboard?.SetText(_text);
        if (EnableTable)
        {
            EnableItemsEvent.Invoke();
        }

        // Choices do not survive reopening. Both lists are emptied before base.OnEnabled, so
        // whatever it starts finds no selection.
        WorldUI.Instance?.PlayAnimsList.Clear();
        GUI.View?.LastPlayAnimsList.Clear();
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Must come before _text is cleared below, since it records that a search was in force.
        // The "or" keeps a flag that was already set.
        changeText = _text.Length > 0 || changeText;
        searchText?.Text = "";
        _text = "";
    }

    /// <summary>
    /// Adds only log lines around the base check; the result is the base class's, unchanged.
    /// </summary>
    protected override bool FailLoad()
    {
        Log.Info($"{Tag} 0 FailLoad");
        if (VREnabledLocal == IsVR)
        {
            Log.Info($"{Tag} 1 FailLoad");
        }

        var loaded = base.FailLoad();
        if (!loaded)
        {
            Log.Info($"{Tag} 2 FailLoad");
        }

        return loaded;
    }

    /// <summary>
    /// The search button rests while the base class's check runs, and comes back only if the table
    /// is enabled by either flag. EndedEarly gives it back without that condition.
    /// </summary>
    protected override IEnumerator CheckData()
    {
        WorldUI.Instance?.CalculateTypePerson();
        DisableButtons();
        Log.Info($"{Tag}  CheckData");
        yield return base.CheckData();
        if (WorldUI.Instance?.States.AnimationsTableEnable == true || EnableTable)
        {
            EnableButtons();
        }
    }

    protected override void EndedEarly() => EnableButtons();

    /// <summary>
    /// Asks for a single record at the given place. The filter is fixed to All, so this table
    /// narrows its records by the search text only.
    /// </summary>
    protected override IEnumerator Request(int place) =>
        GameSystem.ServerCommunication.GetAllAnimsData(null, place, 1, SearchText, false, AnimsFilter.All);

    protected override AnimationContent? LastRecord() => GameSystem.Data.GetSwipeAnims();

    protected override int StoredTotal() => GameSystem.Data.GetTotalAnims();

    /// <summary>
    /// A record without a place is filled in as number 0; a block without an AnimsItemController is
    /// passed over.
    /// </summary>
    protected override void Give(SceneObject block, AnimationContent record, int? place) =>
        block.Get<AnimsItemController>()?.Fill(record, place ?? 0, enters: false);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<AnimsItemController>()?.PosterBtnUI?.Interactable = interactable;
}

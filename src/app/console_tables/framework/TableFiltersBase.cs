using System.Globalization;

namespace Zuno.App;

/// <summary>
/// The base of every filter bar: a 2D and 360 switch, a search button and two drop-downs. It dims its controls while its
/// table loads, mirrors the keyboard's text, keeps its own search text while hidden, and marks the chosen filter.
/// </summary>
/// <remarks>A control that a bar lacks is replaced by the console's stand-in, so that every switch acts on something.</remarks>
public abstract partial class TableFiltersBase : Component
{
    public SceneObject? LowCategoriesContainer;
    public SceneObject? MainCategoriesContainer;
    public SceneObject? D2_Image;
    public SceneObject? D2_Image_Selected;
    public SceneObject? D360_Image;
    public SceneObject? D360_Image_Selected;
    public GazeTrigger? D2Gaze;
    public Button? D2Button;
    public GazeTrigger? D360Gaze;
    public Button? D360Button;
    public GazeTrigger? SearchGaze;
    public Button? SearchButton;
    public Label? SearchText;
    public GazeTrigger? LowCategoryGaze;
    public Button? LowCategoryButton;
    public GazeTrigger? MainFilterGaze;
    public Button? MainFilterButton;

    public readonly ConsoleEvent EnableItems = new();
    public readonly ConsoleEvent EnableLeftRightItems = new();
    public readonly ConsoleEvent DiSableItems = new();

    /// <summary>Asks the bar to start from its start-up state when next shown.</summary>
    public bool StartupTableState;

    /// <summary>The bar's own search text, which it hands back to the shared keyboard whenever it is shown.</summary>
    public string CurrentRuntimeText = "";

    public List<FilterComponent>? LowFilterComponents;
    public List<FilterComponent>? MainFilterComponents;

    private static KeyboardManager? Keyboard => WorldUI.Instance?.GetKeyboard();

    /// <summary>While the keyboard is up, the drop-downs stay as they are.</summary>
    protected static bool IsKeyboardShown => Keyboard?.Keyboard.ActiveInScene == true;

    /// <summary>Flips the 2D picture; not while the keyboard is up.</summary>
    public virtual void D2()
    {
        if (Keyboard?.Keyboard.Active == true)
        {
            return;
        }

        D2_Image?.SetActive(!D2_Image.Active);
        D2_Image_Selected?.SetActive(!D2_Image_Selected.Active);
        D360_Image?.SetActive(true);
        D360_Image_Selected?.SetActive(false);
    }

    /// <summary>Opens the keyboard for a search, hiding the page's tiles under it; in the headset the same button also closes it.</summary>
    protected internal static void OpenSearchKeyboard(Action hideTiles, string? headsetLog = null)
    {
        if (Keyboard is not { } keyboard)
        {
            return;
        }

        if (RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            keyboard.Keyboard.SetActive(!keyboard.Keyboard.ActiveInScene);
            if (headsetLog is not null)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, headsetLog, keyboard.Keyboard.ActiveInScene, keyboard.Keyboard.Active));
            }

            return;
        }

        keyboard.Keyboard.SetActive(true);
        hideTiles();
    }

    /// <summary>Switches the bar back on and opens or closes the low drop-down.</summary>
    public virtual void Close()
    {
        EnableItems.Invoke();
        LowCategoriesContainer?.SetActive(!LowCategoriesContainer.Active);
    }

    protected override void OnCreated()
    {
        FillInStandIns();
        if (!Collect(LowCategoriesContainer, list => LowFilterComponents = list, UpdateSelectLowFilters)
            || !Collect(MainCategoriesContainer, list => MainFilterComponents = list, UpdateSelectMainFilters))
        {
            return;
        }

        EnableItems.AddListener(EnableButtons);
        DiSableItems.AddListener(DisableButtons);
        EnableLeftRightItems.AddListener(() => EnableLeftRightButtons(true));
    }

    protected override void OnUpdate()
    {
        var text = Keyboard?.GetText() ?? "";
        if (CurrentRuntimeText != text)
        {
            CurrentRuntimeText = text;
            SearchText?.Text = text;
        }
    }

    protected override void OnEnabled()
    {
        LowCategoriesContainer?.SetActive(false);
        MainCategoriesContainer?.SetActive(false);
        Keyboard?.SetText(CurrentRuntimeText);
    }

    protected override void OnDisabled()
    {
        LowCategoriesContainer?.SetActive(false);
        MainCategoriesContainer?.SetActive(false);
        SearchText?.Text = CurrentRuntimeText;
        Keyboard?.SetText(CurrentRuntimeText);
    }

    protected virtual void UpdateSelectLowFilters()
    {
    }

    protected virtual void UpdateSelectMainFilters()
    {
    }

    /// <summary>The headset view's page arrows, in landscape only.</summary>
    protected void EnableLeftRightButtons(bool state)
    {
        if (GUI_ViewComponent.ScreenOrientationApp == 3 && RuntimeVRLoader.Instance?.VrEnabled == true && WorldUI.Instance is { } hub)
        {
            hub.LandscapeVRLeftBtn?.Interactable = state;
            hub.LandscapeVRRightBtn?.Interactable = state;
        }
    }

    /// <summary>Marks the button of that name in the low drop-down, and unmarks its named neighbours.</summary>
    protected void ActiveLowFilterElements(string componentName) => Mark(LowFilterComponents, componentName);

    protected void ActiveMainFilterElements(string componentName) => Mark(MainFilterComponents, componentName);

    private static void Mark(List<FilterComponent>? buttons, string componentName) =>
        buttons?.Where(button => button.Name.Length > 0).ToList().ForEach(button => button.SelectObject?.SetActive(button.Name == componentName));
}

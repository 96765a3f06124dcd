/*
 * Turns a choice in the wardrobe's menus into filters on the shared hub and makes the table load
 * again. OnCreated ties each option to ChooseLow or ChooseMain, which write the hub's access and
 * kind filters, call Categories and then Reload. The two UpdateSelect methods go the other way:
 * they read the hub's filters and set the marks, the highlighted options and the low menu's
 * caption to match. The hub is therefore the only place where the choice is kept.
 */
namespace Zuno.App;

/// <summary>
/// The wardrobe's filter bar: the main category (clothes, visors, shoes), a low menu of access and clothes kinds, and the
/// search. Every choice loads the row again.
/// </summary>
public sealed class ClothesTableFilters : ListTableFilters
{
    public Label? categoryRightUpText;
    public FilterComponent? CloseRightComponent;
    /// <summary>
    /// Both access options stay null in the portrait bar, which ClothesPageLayouts builds without
    /// them, so code that uses them must allow for null.
    /// </summary>
    public FilterComponent? CategoryFreeComponent;
    public FilterComponent? CategoryPaidComponent;
    public FilterComponent? CategoryTShirtsComponent;
    public FilterComponent? CategorySuitsComponent;
    public FilterComponent? CategorySwimSuitsComponent;
    public FilterComponent? CategoryHoodlComponent;
    public FilterComponent? CategoryDressComponent;
    public FilterComponent? CategoryOtherComponent;

    /// <summary>The marks of the main category: 1 clothes, 2 visors, 3 shoes.</summary>
    public List<SceneObject> UpLeftImages = [];

    public FilterComponent? CloseLeftComponent;
    public FilterComponent? CategoryClothesComponent;
    public FilterComponent? CategoryVisorsComponent;
    public FilterComponent? CategoryShoesComponent;

    /// <summary>The clothes kinds of the low menu, with their captions and the names of their buttons.</summary>
    public static readonly IReadOnlyList<(ClothesViewFilter Kind, string Caption, string Component)> Kinds =
    [
        (ClothesViewFilter.Shirts, "Shirts", "Shirts"),
        (ClothesViewFilter.Suits, "Suits", "Suits"),
        (ClothesViewFilter.SwimSuits, "Swim Suits", "SwimSuits"),
        (ClothesViewFilter.Hoodie, "Hoodie", "Hoodie"),
        (ClothesViewFilter.Dress, "Dress", "Dress"),
        (ClothesViewFilter.Other, "Other", "Other"),
    ];

    /// <summary>The main categories, with the names of their buttons and the number of their mark.</summary>
    public static readonly IReadOnlyList<(ClothesViewFilter Kind, string Component, int Image)> Mains =
    [
        (ClothesViewFilter.None, "Clothes", 1),
        (ClothesViewFilter.Glasses, "Visors", 2),
        (ClothesViewFilter.Shoes, "Shoes", 3),
    ];

    protected override MediaConsoleTableAsync? Table => Hub?.GetTable(GlobalPointTable.ClothesTable);

    public void CloseLeft()
    {
        Table?.EnableItemsEvent.Invoke();
        EnableItems.Invoke();
        // Flips the menu's state and does not force it shut, so a call while it is hidden opens
        // it.
        MainCategoriesContainer?.SetActive(!MainCategoriesContainer.Active);
    }

    public void CloseRight()
    {
        Table?.EnableItemsEvent.Invoke();
        EnableItems.Invoke();
        LowCategoriesContainer?.SetActive(!LowCategoriesContainer.Active);
    }

    public void ActiveImageLeftUpFilter(int activeIndex)
    {
        for (var i = 0; i < UpLeftImages.Count; i++)
        {
            // The index counts from 1 while the list counts from 0: 2 shows UpLeftImages[1] and
            // hides the others, and 0 hides them all.
            UpLeftImages[i].SetActive(i + 1 == activeIndex);
        }
    }

    /// <summary>
    /// Listeners go only to options already assigned at this point; one set later would do nothing
    /// when chosen.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        // A null kind keeps the current one, so choosing Free while glasses are shown lists free
        // glasses.
        CategoryFreeComponent?.AddListenerLogic(() => ChooseLow(ClothesFilter.Free, null));
        CategoryPaidComponent?.AddListenerLogic(() => ChooseLow(ClothesFilter.Paid, null));
        FilterComponent?[] kinds =
            [CategoryTShirtsComponent, CategorySuitsComponent, CategorySwimSuitsComponent, CategoryHoodlComponent, CategoryDressComponent, CategoryOtherComponent];
        // Options and kinds are paired by position alone, so this array must keep the order of
        // Kinds: the second option, suits, gets the second entry, Suits. A null option still holds
        // its place.
        foreach (var (option, kind) in kinds.Zip(Kinds))
        {
            option?.AddListenerLogic(() => ChooseLow(ClothesFilter.None, kind.Kind));
        }

        CategoryClothesComponent?.AddListenerLogic(() => ChooseMain(ClothesViewFilter.None));
        CategoryVisorsComponent?.AddListenerLogic(() => ChooseMain(ClothesViewFilter.Glasses));
        CategoryShoesComponent?.AddListenerLogic(() => ChooseMain(ClothesViewFilter.Shoes));
        CloseRightComponent?.AddListenerLogic(CloseRight);
        CloseLeftComponent?.AddListenerLogic(CloseLeft);
    }

    protected override void UpdateSelectLowFilters()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        // Access wins over kind in the caption: with Free and Shirts both set, the low menu reads
        // "Free" and the kinds below are not looked at.
        if (hub.ClothesRightFilter is ClothesFilter.Free or ClothesFilter.Paid)
        {
            var word = hub.ClothesRightFilter.ToString();
            ActiveLowFilterElements(word);
            categoryRightUpText?.Text = word;
            return;
        }

        // With no match FirstOrDefault gives a tuple whose Component is null, which the pattern
        // rejects. Glasses, for example, is not in Kinds, so the bar is left as it is.
        if (Kinds.FirstOrDefault(kind => kind.Kind == hub.ClothesLeftFilter) is { Component: { } name } chosen)
        {
            ActiveImageLeftUpFilter(1);
            ActiveLowFilterElements(name);
            ActiveMainFilterElements("Clothes");
            categoryRightUpText?.Text = chosen.Caption;
        }
    }

    protected override void UpdateSelectMainFilters()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        // A clothes kind such as Shirts is not among Mains, so the mark and the main highlight
        // then stay unchanged.
        if (Mains.FirstOrDefault(main => main.Kind == hub.ClothesLeftFilter) is { Component: { } name } chosen)
        {
            ActiveImageLeftUpFilter(chosen.Image);
            ActiveMainFilterElements(name);
        }

        if (hub.ClothesRightFilter is ClothesFilter.Free or ClothesFilter.Paid)
        {
            var word = hub.ClothesRightFilter.ToString();
            ActiveLowFilterElements(word);
            categoryRightUpText?.Text = word;
        }
    }

    private void ChooseLow(ClothesFilter access, ClothesViewFilter? kind)
    {
        if (Hub is not { } hub)
        {
            return;
        }

        // Choosing a kind passes None here, which drops an earlier Free or Paid. The hub must be
        // written before Reload, since the table takes its request filters from it.
        hub.ClothesRightFilter = access;
        if (kind is { } chosen)
        {
            hub.ClothesLeftFilter = chosen;
        }

        Categories(likeNeed: false, main: false);
        Reload();
    }

    /// <summary>Visors and shoes are never listed for every access at once: they start with the free ones.</summary>
    private void ChooseMain(ClothesViewFilter kind)
    {
        if (Hub is not { } hub)
        {
            return;
        }

        // After Shirts the access is None, so choosing Visors sets it to Free; an earlier Paid is
        // kept. Going back to clothes leaves the access alone.
        if (kind != ClothesViewFilter.None && hub.ClothesRightFilter is not (ClothesFilter.Free or ClothesFilter.Paid))
        {
            hub.ClothesRightFilter = ClothesFilter.Free;
        }

        hub.ClothesLeftFilter = kind;
        Categories(likeNeed: false, main: true);
        Reload();
    }

    private void Reload()
    {
        // This is the flag the table reads as its readiness; it is cleared before the event, so
        // the check starts on a page marked not ready.
        Hub?.States.ClothesTableEnable = false;
        Table?.CheckDataEvent.Invoke();
    }
}

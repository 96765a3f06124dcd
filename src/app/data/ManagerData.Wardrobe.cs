/*
 * Holds one window of clothes and one of animations, each paired with its own total. A first page
 * replaces the window and later pages slide it, and both steps store the total that came with the
 * page. The getters return the live lists, so later pages change what a caller already holds.
 */
namespace Zuno.App;

// The windows of the console's clothes and animation tables. Each holds whatever its last query brought.
public sealed partial class ManagerData
{
    private readonly List<ClothesContent> _allClothesContents = room.List<ClothesContent>();
    private readonly List<AnimationContent> _allAnimationContents = room.List<AnimationContent>();
    /// <summary>
    /// Both totals are made directly and not by the room scope. A scene load therefore empties the
    /// two lists but keeps the last counts: after a reply with a total of 50, GetTotalClothes still
    /// gives 50 beside an empty list, until the next page is stored.
    /// </summary>
    private readonly ServerTotal _allClothesTotal = new();
    private readonly ServerTotal _allAnimsTotal = new();

    private PagedList<ClothesContent> Clothes => new(_allClothesContents, _allClothesTotal);

    private PagedList<AnimationContent> Animations => new(_allAnimationContents, _allAnimsTotal);

    public void SetClothesAllFromServer(ClothesContent[] clothesContents, int total) => Clothes.Replace(clothesContents, total);

    public void SetAllUsersClothes_All(ClothesContent[] data, int total, PostresScrollType scrollType) =>
        Clothes.Slide(data, total, scrollType);

    public void ClothesAllClear() => _allClothesContents.Clear();

    public List<ClothesContent> GetAllClothes() =>
        Logged(_allClothesContents, $"<color=red>[ManagerData] GetAllClothes Clothes Count: </color> {_allClothesContents.Count}");

    public List<ClothesContent> GetAllSwipeClothes(bool all = false) =>
        Logged(_allClothesContents, $"[ManagerData] GetAllSwipeClothes:{_allClothesContents.Count}");

    /// <summary>
    /// Null when the window is empty.
    /// </summary>
    public ClothesContent? GetSwipeClothes() => Logged(_allClothesContents.LastOrDefault(), "[ManagerData] GetSwipeClothes");

    public int GetTotalClothes() => _allClothesTotal.Value;

    public void SetAnimsAllFromServer(AnimationContent[] animsContents, int total) => Animations.Replace(animsContents, total);

    public void SetAllUsersAnims_All(AnimationContent[] data, int total, PostresScrollType scrollType) =>
        Animations.Slide(data, total, scrollType);

    public void AnimsAllClear() => _allAnimationContents.Clear();

    public List<AnimationContent> GetAllSwipeAnimations() => Logged(_allAnimationContents, "[ManagerData] GetAllSwipeAnimations");

    public AnimationContent? GetSwipeAnims() => Logged(_allAnimationContents.LastOrDefault(), "[ManagerData] GetSwipeAnims");

    public int GetTotalAnims() => _allAnimsTotal.Value;
}

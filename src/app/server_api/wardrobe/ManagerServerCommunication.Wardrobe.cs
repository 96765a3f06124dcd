/*
 * Loads pages of clothes and animations, for a room or for the lobby. The in-room loaders pass
 * LoadInRoom or LoadInRoomAsync a function that builds the request, through ClothesPage or
 * AnimationPage, and a ListTarget that fills or clears the Data store. GetClothesContent checks
 * for the player itself and goes straight to LoadData. The lobby's GetAllClothes and GetAllAnims
 * take figure and filters from their caller and return the reply without storing it. Figure and
 * skin come from the shared WorldUI and Player instances at the moment a request is built.
 */
using System.Collections;

namespace Zuno.App;

// Clothes and animations. In a room the requests are made to fit the local player's figure and skin; the lobby says what
// it wants. The in-room loaders' buy and all arguments, and the clothes' access, do not reach the request.
public sealed partial class ManagerServerCommunication
{
    private const string NoClothesContent = "[ManagerServerCommunication] GetClothesContent: null";

    /// <summary>
    /// Routine and task versions send the same query. They differ in the store method that takes
    /// the page and in the form given to the loading note.
    /// </summary>
    public IEnumerator GetAllClothesData(
        Action<GetClothesResponse>? callback, int page, int count, ClothesFilter filter, ClothesViewFilter viewFilter,
        string? searchText, bool buy, ClothesAccess access, bool all) => LoadInRoom(
            "[ManagerServerCommunication] GetAllClothesData: null",
            () => ClothesPage(page, count, filter, viewFilter, searchText, ManagerScenes_v2.LoadForm.AsRoutine),
            new ListTarget<ClothesContent>(Data.SetClothesAllFromServer, Data.ClothesAllClear),
            callback);

    public Task<GetClothesResponse?> GetAllClothesDataAsync(
        int page, int count, ClothesFilter filter, ClothesViewFilter viewFilter, string? searchText,
        bool buy, ClothesAccess access, bool all, PostresScrollType scrollType) =>
        LoadInRoomAsync<GetClothesResponse, ClothesContent>(
            "[ManagerServerCommunication] GetAllClothesDataAsync: null",
            () => ClothesPage(page, count, filter, viewFilter, searchText, ManagerScenes_v2.LoadForm.AsTask),
            new((data, total) => Data.SetAllUsersClothes_All(data, total, scrollType), Data.ClothesAllClear));

    /// <summary>Asks by view filter when <paramref name="all"/> is true, else by purchase. It never empties the list.</summary>
    public IEnumerator GetClothesContent(
        Action<GetClothesResponse>? callback, int count, int page, ClothesFilter filter, ClothesViewFilter viewFilter,
        string? searchText, bool buy, ClothesAccess access, bool all)
    {
        // Without a player the routine ends here and the callback is not called, so a caller must
        // not depend on it to finish.
        if (Player.instance is null)
        {
            Log.Info(NoClothesContent);
            yield break;
        }

        // Takes the figure as WorldUI last worked it out, without the recalculation that
        // RefreshedPerson does. SetTypePerson supplies it only when there is no WorldUI.
        var person = WorldUI.Instance?.TypePerson ?? WorldUI.SetTypePerson();
        var request = all
            ? GetClothesRequest.ByView(SERVER_URL, count, page, person, SkinWord(), filter, viewFilter, searchText)
            : GetClothesRequest.ByPurchase(SERVER_URL, count, page, buy, access, person, SkinWord());
        var target = new ListTarget<ClothesContent>(Data.SetClothesAllFromServer, () => Log.Info(NoClothesContent));
        yield return LoadData(request, target, callback);
    }

    public Task<GetClothesResponse?> GetAllClothes(
        int page, int count, string? color, string? type_person, ETypeClothes type_clothes,
        string? access, string? style, string? search) => FetchAsync<GetClothesResponse>(
            GetClothesRequest.ForLobby(SERVER_URL, page, count, color, type_person, type_clothes, access, style, search));

    /// <summary>
    /// The access filter does reach this request, through AnimationPage.
    /// </summary>
    public IEnumerator GetAllAnimsData(
        Action<GetAnimsResponse>? callback, int page, int count, string? searchText, bool buy, AnimsFilter access) => LoadInRoom(
            "[ManagerServerCommunication] GetAllAnimsData: null",
            () => AnimationPage(page, count, searchText, access),
            new ListTarget<AnimationContent>(Data.SetAnimsAllFromServer, Data.AnimsAllClear),
            callback);

    /// <summary>
    /// The scroll type goes only to the store, which receives it with the page and the total.
    /// </summary>
    public Task<GetAnimsResponse?> GetAllAnimsDataAsync(
        int page, int count, string? searchText, bool buy, AnimsFilter access, PostresScrollType scrollType) =>
        LoadInRoomAsync<GetAnimsResponse, AnimationContent>(
            "[ManagerServerCommunication] GetAllAnimsDataAsync: null",
            () => AnimationPage(page, count, searchText, access),
            new((data, total) => Data.SetAllUsersAnims_All(data, total, scrollType), Data.AnimsAllClear));

    /// <summary><paramref name="animationsType"/> is the list's word: "animations" or "relax".</summary>
    public Task<GetAnimsResponse?> GetAllAnims(
        int page, int count, string animationsType, string? type_person, string? access, string? search) =>
        FetchAsync<GetAnimsResponse>(
            GetAnimsRequest.ForLobby(SERVER_URL, animationsType, page, count, type_person, access, search));

    /// <summary>
    /// Recalculates before reading, so that the request fits the player's present figure and not an
    /// earlier result. Without a WorldUI the first step does nothing and SetTypePerson gives the
    /// figure.
    /// </summary>
    private static TypePerson RefreshedPerson()
    {
        WorldUI.Instance?.CalculateTypePerson();
        return WorldUI.Instance?.TypePerson ?? WorldUI.SetTypePerson();
    }

    /// <summary>
    /// A missing player or avatar controller makes the comparison false, so the word is "White"
    /// then, as it is for each body type other than Black.
    /// </summary>
    private static string SkinWord() =>
        Player.instance?.avatar3DController?.avatar3DParameters.TypeBody == TypeBody.Black ? "Black" : "White";

    /// <summary>
    /// The form affects only the note about loading; the request is the same for routine and task.
    /// </summary>
    private static RequestBase ClothesPage(
        int page, int count, ClothesFilter filter, ClothesViewFilter viewFilter, string? search, ManagerScenes_v2.LoadForm form)
    {
        var loading = $"<color=red>Load clothes player...color: {SkinWord()}</color>";
        form.Note($"[ManagerServerCommunication] GetAllClothesDataAsync: {loading}", loading);
        return GetClothesRequest.Filtered(SERVER_URL, count, page, RefreshedPerson(), SkinWord(), filter, viewFilter, search);
    }

    private static RequestBase AnimationPage(int page, int count, string? search, AnimsFilter access)
    {
        // Yoga asks for the "relax" list. Other types, and a missing WorldUI, ask for
        // "animations".
        var list = WorldUI.Instance?.AnimationsType == AnimationsType.Yoga ? "relax" : "animations";
        // ForTable wants count before page, the reverse of this method's own order.
        return GetAnimsRequest.ForTable(SERVER_URL, list, count, page, RefreshedPerson(), search, access);
    }
}

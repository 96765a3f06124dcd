namespace Zuno.App;

/// <summary>The snow or rain of a venue, shown when the venue's record asks for it. The list is read each time it is enabled.</summary>
public sealed class SnowController : Component
{
    public enum TypeShowEffect
    {
        Snow,
        Rain,
    }

    public List<SceneObject> SnowObj = [];
    public TypeShowEffect ShowType;

    protected override void OnEnabled() => Refresh().Forget();

    private async Task Refresh()
    {
        if (GameSystem.Instance is null)
        {
            return;
        }

        var reply = await GameSystem.ServerCommunication.GetAllDoorsFromServerSnowAsync();
        if (!IsDestroyed)
        {
            ParseGetAllDoorsResponse(reply);
        }
    }

    /// <summary>A failed or empty reply leaves the effect as it was.</summary>
    public void ParseGetAllDoorsResponse(GetAllDoorsResponse? reply)
    {
        if (reply is null)
        {
            return;
        }

        if (reply.IsError)
        {
            Log.Error($"Error! {reply.error}");
            return;
        }

        var id = GameSystem.Scenes_v2.CurentRoomInternalId;
        Log.Info($"<color=red>GetDoorDataCurrent: id={id}</color>");
        if (reply.data?.FirstOrDefault(venue => venue._id == id) is not { } current)
        {
            return;
        }

        Preferences.Set(GameFlags.SnowState, current.showSnow ? 1 : 0);
        SnowStateFunc();
    }

    public void SnowStateFunc()
    {
        var state = Preferences.GetInt(GameFlags.SnowState);
        if (SnowObj.Count == 0)
        {
            return;
        }

        Log.Info($"<color=yellow>Snow set state - {state}</color>");
        foreach (var flake in SnowObj)
        {
            flake.SetActive(state == 1);
        }
    }
}

/*
 * Builds the room that the game tests derive from, in the constructor, so it stands before a
 * derived constructor adds its own objects. Tests place volumes with Zone, move the player with
 * StepTo and click the buttons of View. Server answers come from Replies, which Reply fills and
 * may change in the middle of a test, and Asked and Posted look through the requests that the
 * server has seen.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests.Room.Games;

/// <summary>
/// A small room for the games: the HUD's game buttons, a local player with its magnets, the objects that a test places, and a
/// server that answers each path as the test says.
/// </summary>
public abstract class GameRig : ClientTest
{
    protected const string Room = "island";

    protected GameRig()
    {
        GameSystem.Scenes_v2._loadingRoomInternalId = Room;
        GameSystem.Scenes_v2.CurentRoomInternalId = Room;
        View = Stage.Add(new SceneObject("HUD").With(new GUI_ViewComponent())).Require<GUI_ViewComponent>();
        View.TakeBananasBtn = Button(View, "Take");
        View.SunducTakeCoinsBtn = Button(View, "Take all");
        View.ThrowBananasBtn = Button(View, "Throw bananas");
        View.SundukOpenBtn = Button(View, "Open chest");
        View.SunducCloseBtn = Button(View, "Close chest");
        (View.SundukOpenObj, View.SunducCloseObj) = (View.SundukOpenBtn.Owner, View.SunducCloseBtn.Owner);
        // The box is 1 thick and centred at -0.5, so its top, the floor, lies at height 0.
        var ground = new SceneObject("Ground").With(new Collider { Shape = ColliderShape.Box(new Vector3(400, 1, 400), new Vector3(0, -0.5f, 0)) });
        ground.Layer = RoomLayers.Named("Ground");
        Stage.Add(ground);
        Body = Stage.Add(RoomRig.PlayerFixture());
        Body.AddChild(Player.Magnets());
        // Set by hand so that code which looks the player up through the static field finds this
        // body.
        Player.instance = Body.Require<Player>();
        Server.Script = context =>
        {
            var path = context.Request.Path.Value ?? "";
            // With no matching path the lookup yields a null body, and the server then answers 200
            // with "{}". The dictionary has no fixed order, so no two registered endings should
            // fit the same path.
            var (status, body) = Replies.FirstOrDefault(reply => path.EndsWith(reply.Key, StringComparison.Ordinal)).Value;
            context.Response.StatusCode = body is null ? 200 : status;
            return context.Response.WriteAsync(body ?? "{}");
        };
        Engine.Step(2);
    }

    protected GUI_ViewComponent View { get; }

    protected SceneObject Body { get; }

    protected Player Local => Body.Require<Player>();

    /// <summary>What the server says to a path that ends so.</summary>
    protected ConcurrentDictionary<string, (int Status, string? Body)> Replies { get; } = new();

    /// <summary>
    /// A second call for the same ending replaces the answer, which is how a test changes the
    /// server's mind while the game keeps polling.
    /// </summary>
    protected void Reply(string pathEnd, string body, int status = 200) => Replies[pathEnd] = (status, body);

    /// <summary>
    /// Counts requests of any method whose target contains the text. Tests take the count first and
    /// then wait for it to grow.
    /// </summary>
    protected int Asked(string path) => Server.Seen.Count(seen => seen.Target.Contains(path, StringComparison.Ordinal));

    /// <summary>
    /// The query is lazy, so each enumeration looks at the requests seen by then.
    /// </summary>
    protected IEnumerable<string> Posted(string pathEnd) =>
        Server.Seen.Where(seen => seen.Method == "POST" && seen.Target.EndsWith(pathEnd, StringComparison.Ordinal)).Select(seen => seen.Body);

    /// <summary>
    /// Writes to a shared settings object and is not part of the constructor, so a test that needs
    /// the online state has to call it.
    /// </summary>
    protected static void Multiplayer()
    {
        MultiplayerSettings.Instance.useMultiplayer = true;
        MultiplayerSettings.Instance.onlineState = true;
    }

    /// <summary>A volume of the game at a place, with its component.</summary>
    protected static T Zone<T>(T component, Vector3 at, float size = 2, params SceneObject[] children)
        where T : Component
    {
        var zone = new SceneObject(typeof(T).Name, children).With(new Collider { Shape = ColliderShape.Box(new Vector3(size)), IsTrigger = true }).With(component);
        // Placed before it joins the stage, so the volume does not appear at the origin first,
        // where it could touch the player.
        zone.Transform.Position = at;
        Stage.Add(zone);
        return component;
    }

    /// <summary>
    /// Moves the body at once instead of walking it, then steps three times so that zones can
    /// notice the entry or exit. Volumes in between are not crossed.
    /// </summary>
    protected void StepTo(Vector3 position)
    {
        Body.Transform.Position = position;
        Engine.Step(3);
    }

    private static Button Button(GUI_ViewComponent view, string name)
    {
        var button = new SceneObject(name).With(new Button()).Require<Button>();
        view.Owner.AddChild(button.Owner);
        return button;
    }
}

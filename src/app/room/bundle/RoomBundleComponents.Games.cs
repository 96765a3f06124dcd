/*
 * Registers the components of a room's games with the bundle reader: each entry pairs a type's
 * name with a callback that adds the component to its node and fills it from the bundle's fields.
 * Links between nodes are resolved inside the callback, so a component that another one looks up
 * must already be on its node by then. Controllers of tokens, gems and banana zones collect their
 * items through Listed, and the token controller gets its rain emitters from RainOf. The lift's
 * entry also depends on the multiplayer setting, which decides whether the node gets a network
 * view.
 */
namespace Zuno.App;

// The room's games: the drops' tokens and gems, the banana zones, the fire place, the chest and coins, snow, water, the lift,
// doors and teleport pads. Items come before their controllers, which list them; a controller without a list takes every
// item of the model.
public static partial class RoomBundleComponents
{
    /// <summary>
    /// Whole numbers are read as floats and cast, which cuts off the fraction. An enum text that
    /// does not parse falls back to a fixed kind, such as Flying for a token or Plate for a banana
    /// zone. Banana zones are sorted by indexComponent, while tokens and gems keep the order Listed
    /// gives them. A lift button without a floor reads -1 and gets null, so that floor 0 stays a
    /// real floor. Doors skip listed nodes that have no Animator.
    /// </summary>
    public static BundleComponents AllowGames(this BundleComponents components) => components
        // The token's kind is named by its type's name, since "type" names the component itself.
        .Allow(nameof(ZUNO_Token_Component), (node, fields) => node.Add(new ZUNO_Token_Component
        {
            indexComponent = (int)fields.Number("indexComponent"),
            type = Enum.TryParse<ZUNOType>(fields.Text(nameof(ZUNOType)), out var kind) ? kind : ZUNOType.Flying,
        }))
        .Allow(nameof(ZUNO_Token_Controller), (node, fields) => node.Add(new ZUNO_Token_Controller
        {
            components = [.. Listed<ZUNO_Token_Component>(node, fields)],
            RainSys = [.. fields.Nodes("RainSys").Select(RainOf)],
            RainBlock = fields.Node("RainBlock"),
        }))
        .Allow(nameof(GEMS_Component), (node, fields) => node.Add(new GEMS_Component
        {
            gemType = fields.Text("gemType"),
            indexComponent = (int)fields.Number("indexComponent"),
        }))
        .Allow(nameof(GEMS_Controller), (node, fields) => node.Add(new GEMS_Controller { components = [.. Listed<GEMS_Component>(node, fields)] }))
        .Allow(nameof(BananaComponent), (node, fields) => node.Add(new BananaComponent
        {
            indexComponent = (int)fields.Number("indexComponent"),
            _placeBanana = Enum.TryParse<BananaComponent.placeBanana>(fields.Text("_placeBanana"), out var place) ? place : BananaComponent.placeBanana.Plate,
            bananasContainer = fields.Nodes("bananasContainer"),
        }))
        .Allow(nameof(BananasController), (node, fields) => node.Add(new BananasController
        {
            TimeBananasRestart = (int)fields.Number("TimeBananasRestart", BananasController.DefaultRestartSeconds),
            components = [.. Listed<BananaComponent>(node, fields).OrderBy(zone => zone.indexComponent)],
        }))
        .Allow(nameof(ThrowBananasTrigger), (node, fields) => node.Add(new ThrowBananasTrigger
        {
            indexFireCollider = (int)fields.Number("indexFireCollider"),
            Collider_Water = fields.Node("Collider_Water"),
        }))
        .Allow(nameof(ThrowBananasController), (node, fields) => node.Add(new ThrowBananasController
        {
            WaterHI = fields.Node("WaterHI"),
            FireBig = fields.Node("FireBig"),
            Collider_Water = fields.Node("Collider_Water"),
            timeFire = fields.Number("timeFire", 10),
        }))
        .Allow(nameof(BoxController), (node, _) => node.Add(new BoxController()))
        .Allow(nameof(SundukControllerButtons), (node, fields) =>
            node.Add(new SundukControllerButtons { animator_sunduk = fields.Node("animator_sunduk")?.Get<Animator>() }))
        .Allow(nameof(CoinController), (node, fields) => node.Add(new CoinController { indexCoin = (int)fields.Number("indexCoin") }))
        .Allow(nameof(SnowController), (node, fields) => node.Add(new SnowController
        {
            SnowObj = fields.Nodes("SnowObj"),
            ShowType = Enum.TryParse<SnowController.TypeShowEffect>(fields.Text("ShowType"), out var effect) ? effect : SnowController.TypeShowEffect.Snow,
        }))
        .Allow(nameof(WaterSystem), (node, _) => node.Add(new WaterSystem()))
        .Allow(nameof(LiftController), (node, fields) =>
        {
            // Every device holds the lift under one key, so that a press of its button reaches all of them.
            if (MultiplayerSettings.Instance.useMultiplayer)
            {
                // The key is built from the node's name, so a node called Cabin gives "Lift Cabin"
                // wherever the same model is loaded. Renaming the node changes the key, and
                // devices with different names for it would no longer share the lift.
                node.Add(new NetView { SceneKey = "Lift " + node.Name, SharesPlacement = false });
            }

            // The floor points are read as positions once, here, in the order the bundle lists
            // them; moving those nodes later does not move the floors.
            node.Add(new LiftController
            {
                Speed = fields.Number("Speed", 5),
                TimeDelay = fields.Number("TimeDelay", 2),
                FloorIndex = (int)fields.Number("FloorIndex"),
                PointsFloors = [.. fields.Nodes("PointsFloors").Select(point => point.Transform.Position)],
            });
        })
        .Allow(nameof(LiftButton), (node, fields) => node.Add(new LiftButton
        {
            lift = fields.Node("lift")?.Get<LiftController>(),
            floor = fields.Number("floor", -1) is var floor and >= 0 ? (int)floor : null,
        }))
        .Allow(nameof(DoorController), (node, fields) => node.Add(new DoorController
        {
            animators = [.. fields.Nodes("animators").Select(leaf => leaf.Get<Animator>()).OfType<Animator>()],
        }))
        .Allow(nameof(PointTeleport), (node, fields) => node.Add(new PointTeleport { point = fields.Node("point")?.Transform }))
        .Allow(nameof(RainCoinsController), (node, fields) => node.Add(new RainCoinsController
        {
            enableRain = fields.Flag("enableRain"),
            timeReload = fields.Number("timeReload", 8),
            rainCoinsObj = fields.Node("rainCoinsObj"),
        }));

    /// <summary>The items that the controller's field names, or else every one in the model, in the model's order.</summary>
    private static IEnumerable<T> Listed<T>(SceneObject node, BundleFields fields)
        where T : Component
    {
        // Nodes without a T are dropped, so a list that names only such nodes counts as empty and
        // falls through to the whole model, just like a missing list. With three tokens in the
        // model, a controller that names two gets those two, and one that names none gets all
        // three.
        var named = fields.Nodes("components").Select(item => item.Get<T>()).OfType<T>().ToList();
        if (named.Count > 0)
        {
            return named;
        }

        // Climbs to the ancestor that has no parent, because the items may sit in other branches
        // than the controller's own.
        var root = node;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        // This query is lazy and sees the components present when it is enumerated. The callers
        // spread it into their lists at once, so an item added after its controller is left out.
        return root.Tree().Select(item => item.Get<T>()).OfType<T>();
    }

    /// <summary>The drop's rain plays only while a drop is laid out.</summary>
    private static ParticleEmitter RainOf(SceneObject node)
    {
        // An emitter already on the node is kept with its style; otherwise a plain one is added,
        // so the controller gets an emitter for each listed node.
        var rain = node.Get<ParticleEmitter>() ?? node.Add(new ParticleEmitter());
        // Set on a found emitter as well as a new one, since otherwise enabling the node would be
        // enough to start the rain.
        rain.PlaysWhenEnabled = false;
        return rain;
    }
}

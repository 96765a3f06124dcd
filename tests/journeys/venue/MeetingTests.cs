/*
 * Runs several app instances against one set of test services and checks what each device shows of
 * the other people in the cinema. A test changes something on one device with Do, then polls
 * another with Until, since the change takes time to arrive there. Others() and Player.instance
 * are evaluated inside the app whose Read, Do or Until carries them, so the same expression means
 * different people on different devices.
 */
using Zuno.Content.Avatars;
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>Two or more people in one venue.</summary>
public sealed class MeetingTests
{
    private static readonly AppSetup Together = new() { Multiplayer = true };

    [Fact]
    public async Task OthersAreSeenWithTheirNameMovingAndGoneWhenTheyLeave()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);

        // Both directions are awaited before anything moves, because the later steps index
        // Others()[0] and need that entry to exist.
        await alice.Until(() => Others().Count == 1 && Others()[0].UserName == "bruno_b");
        await bruno.Until(() => Others().Count == 1 && Others()[0].UserName == "alice_a");
        var inFront = await alice.Read(() => Player.instance!.Transform.Position + (Player.instance.Transform.Forward * 2.5f));
        await bruno.Do(() => Player.instance!.PlaceAt(inFront, Player.instance.Transform.Rotation));
        // Alice's view is compared with where Bruno really stands after PlaceAt, not with the spot
        // that was asked for.
        var moved = await bruno.Read(() => Player.instance!.Transform.Position);
        await alice.Until(() => Vector3.Distance(Others()[0].Transform.Position, moved) < 0.05f);
        await alice.See("bruno_b");
        await alice.Until(() => Others()[0].avatar3DController!.avatar3D is { Head: not null });
        (await alice.Screenshot("venue-cinema-meeting")).Dispose();

        // The block's end disposes Carla's app, and that is her leaving: the wait after it expects
        // Alice to be back to one other person.
        await using (var carla = await Journey.StartSignedIn(services, await services.CreateAccount("carla_c"), Together))
        {
            await carla.Enter(VenueList.Cinema);
            // Sorting the names makes the check independent of the order in which the players are
            // found.
            await carla.Until(() => Others().Select(other => other.UserName).Order().SequenceEqual(new[] { "alice_a", "bruno_b" }));
        }

        await alice.Until(() => Others().Count == 1);
    }

    [Fact]
    public async Task OthersWearTheirOwnPhotoHeadAndOutfit()
    {
        const string Outfit = "Women/White/Women_Clothes_002.glb";
        await using var services = await TestServices.Start();
        var brunoAccount = await services.CreateAccount("bruno_b");
        var headKey = await services.GiveHeadFromPhoto(brunoAccount, Selfie.Paint(seed: 5, female: true));
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        // The outfit goes into the preferences through BeforeStart, so it is in place when the app
        // starts. The with expression copies Together and leaves the shared setup as it was.
        await using var bruno = await Journey.StartWithStoredLogin(
            services, brunoAccount, Together with { BeforeStart = () => Preferences.Set(ManagerScenes_v2.ClothesKey, Outfit) });
        await bruno.See("Is this you?");
        await bruno.Click("Use it");
        await bruno.SeeLobby();
        await bruno.Enter(VenueList.Cinema);
        // Enter alone doesn't do this, unlike StartInVenue: Bruno's app has to keep drawing while
        // the test waits on Alice's.
        await bruno.KeepRunning();

        // Alice's device has never held Bruno's head: it comes from the server by his key, and his outfit from the catalogue.
        await alice.Until(() => Others().Count == 1 && Others()[0].avatar3DController!.avatar3D is { Head.Owner.Name: "LikenessHead" }, seconds: 120);
        var (key, clothes, fetched) = await alice.Read(() =>
            (Others()[0].avatar3DController!.avatar3DParameters.LikenessId, Others()[0].clothes, Avatar3DSettings.IsHaveCustomHead(headKey)));
        Assert.Equal((headKey, Outfit, true), (key, clothes, fetched));
        // Alice, of the same build and tone, wears the stock outfit: Bruno's body is his own outfit, not that one.
        var worn = await bruno.Read(() => Player.instance!.avatar3DController!.avatar3D!.Owner.Name);
        var (seen, stock) = await alice.Read(() =>
            (Others()[0].avatar3DController!.avatar3D!.Owner.Name, Player.instance!.avatar3DController!.avatar3D!.Owner.Name));
        Assert.Equal(worn, seen);
        Assert.NotEqual(stock, seen);

        // Bruno stands at Alice's side and turns to her camera, so that the picture shows his face.
        var (beside, facing) = await alice.Read(() => (
            Player.instance!.Transform.Position + (Player.instance.Transform.Right * 1.1f),
            Player.instance.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)));
        await bruno.Do(() => Player.instance!.PlaceAt(beside, facing));
        // A quaternion and its negative describe the same rotation, hence the absolute value. A
        // dot product above 0.999 leaves a difference of at most about 5 degrees.
        await alice.Until(() => Vector3.Distance(Others()[0].Transform.Position, beside) < 0.05f
            && MathF.Abs(Quaternion.Dot(Others()[0].Transform.Rotation, facing)) > 0.999f);
        (await alice.Screenshot("venue-cinema-photo-head", settleSeconds: 1)).Dispose();
        // The pair reads as own label hidden, other person's label shown.
        Assert.Equal((false, true), await alice.Read(() => (OwnLabelShows(Player.instance!), OwnLabelShows(Others()[0]))));
    }

    [Fact]
    public async Task ABodyHiddenWhileItsOwnerTeleportsIsHiddenForOthersToo()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        // The body must be seen active first, so that the hiding in the first round is a real
        // change.
        await alice.Until(() => Others().Count == 1 && Others()[0].avatar3DController!.avatar3D is { Owner.Active: true });

        // Hidden first, then shown again: with true the wait needs Active to be false, with false
        // it needs Active to be true.
        foreach (var isTeleporting in (bool[])[true, false])
        {
            await bruno.Do(() => ControllerLocation.IsTeleporting = isTeleporting);
            await alice.Until(() => Others()[0].avatar3DController!.avatar3D!.Owner.Active != isTeleporting);
        }
    }

    private static bool OwnLabelShows(Player player) => player.orientation!.NickNamePlayer_TextMesh!.Rect.Canvas!.Owner.ActiveInScene;
}

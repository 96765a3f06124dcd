/*
 * Drives avatar bodies through states, dances, relax poses and gestures, and reads the outcome
 * from the animator. Most tests get a player and its stock body from the Player helper, make a
 * request, and step the engine until the animator has followed. Several compare the local player
 * with another one, because only the local player's actions are reported through events for
 * sending on.
 */
using State = Zuno.App.Avatar3DAnimationComponent.State;

namespace Zuno.App.Tests.Avatars;

/// <summary>A player's wanted state on its body's animator, seated poses, dances and relax poses.</summary>
public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The flags that the state test looks at. One that is missing here could stay set without the
    /// test noticing.
    /// </summary>
    private static readonly string[] Flags =
    [
        "B_Idle", "B_Swim", "B_Landing_Sit", "B_Landing_Lie", "B_Landing_Yoga", "B_Levitation", "B_Fly", "B_Slide", "Stairs",
        "TakeCoins", "TakeBananaPlate", "TakeBananaThree", "ThrowBananas", "BendOverCoin", "HandsUp", "SingleMicro", "B_Press", "B_Speaker",
    ];

    private readonly AvatarRig rig = new();

    /// <summary>
    /// Dance sets none of the listed flags and leaves the body in Move.
    /// </summary>
    [Theory]
    [InlineData(State.Dance, null, "Move")]
    [InlineData(State.Swim, "B_Swim", "B_Swim")]
    [InlineData(State.Landing_Lie, "B_Landing_Lie", "B_Landing_Lie")]
    [InlineData(State.HandsUp, "HandsUp", "HandsUp")]
    public void TheWantedStateIsTheOneFlagThatHoldsAndTheBodyFollows(State state, string? flag, string bodyState)
    {
        var (player, body) = Player(local: false);
        player.Owner.Get<Avatar3DAnimationSystem>()!.TargetState = state;

        rig.Engine.Step(3);

        var animator = body.Animation!.Animator!;
        // Compares the whole list of set flags, so a second flag left on fails as well.
        Assert.Equal(flag is null ? [] : [flag], Flags.Where(animator.GetFlag));
        Assert.Equal(bodyState, animator.StateName);
    }

    [Fact]
    public void ASeatGivesRandomPosesFiveTimesInARowAndThenTheFirst()
    {
        var animator = new Animator();
        var graph = new AnimationGraph();
        var (seat, other) = (graph.Loop("Seat", null), graph.Loop("Other", null));
        // The fixed seed makes the same poses come up in every run.
        var hook = new AvatarAnimationRandomSit { Random = new Random(3) };
        int Enter(GraphState state)
        {
            // Overwritten first, so an entry that sets no pose shows up as -1 and falls outside
            // the range.
            animator.SetNumber("SitRandom", -1);
            hook.OnStateEnter(animator, state);
            return (int)animator.GetNumber("SitRandom");
        }

        var poses = Enumerable.Range(0, 7).Select(_ => Enter(seat)).ToList();
        Assert.All(poses, pose => Assert.InRange(pose, 0, 4));
        // The sixth and seventh entries in a row, at indexes 5 and 6, must give pose 0.
        Assert.Equal([0, 0], poses[5..]);
        // Entering another state starts the random poses anew. Take ends the lazy sequence after
        // five entries, before the fixed pose would come.
        Assert.NotEqual(0, Enumerable.Range(0, 8).Select(_ => Enter(other)).Take(5).Sum());
    }

    [Fact]
    public void ADanceSkipsUnknownNamesPlaysTheKnownOneAndReturnsToRest()
    {
        var (_, body) = Player(local: false);
        var animator = body.Animation!.Animator!;
        var seenDancing = false;
        var run = Routine.AsTask(body.Dance(["Foxtrot", "Robot"]));

        rig.Engine.StepUntil(() =>
        {
            // Sampled on each frame and kept with |=, because the replaced clip is gone once the
            // dance has ended.
            seenDancing |= animator.StateName == "Dance_Animations" && animator.Overrides?["Dance_Animations_001"]?.Name == "Dance_Robot";
            return run.IsCompleted;
        }, seconds: 30);

        Assert.True(seenDancing);
        Assert.False(body.IsDance);
        Assert.Null(animator.Overrides);
        Assert.Single(rig.Engine.LogEntries, entry => entry.Message.StartsWith("Swap: "));
    }

    [Fact]
    public void APreviewBodyOutsideARoomEndsARelaxPoseWithItsFlagsCleared()
    {
        var body = Avatar3D.Prepare(AssetCatalogue.Instantiate("Women/White/Default_Women_Clothes.glb"), isFemale: true, isChild: false);
        var animator = body.Animation!.Animator!;
        // Set before the run, so that the last assertion shows the routine clearing it.
        animator.SetFlag("Yoga", true);
        var states = new HashSet<string>();
        var run = Routine.AsTask(body.Yoga(["Tree"]));

        // The "is var _" part is true whatever Add returns. It records the state on each frame,
        // and only the routine's completion ends the wait.
        rig.Engine.StepUntil(() => states.Add(animator.StateName) is var _ && run.IsCompleted, seconds: 30);

        // The states in the first set must all have been seen; others in between are allowed.
        Assert.Superset(new HashSet<string> { "Yoga_Bend_Start", "Yoga_Bend_Pose", "Yoga_Bend_End", "Move" }, states);
        Assert.False(animator.GetFlag("Dance") || animator.GetFlag("Yoga"));
    }

    [Fact]
    public void TheMicrophoneDanceHoldsItsStateForItsLengthAndOnlyTheLocalPlayersIsRepeated()
    {
        var (local, body) = Player(local: true);
        var (remote, remoteBody) = Player(local: false);
        var repeated = new List<Avatar3D>();
        // The event is static, so the handler has to come off in the finally block or it would
        // outlive this test.
        Avatar3D.LocalMicrophoneDance += repeated.Add;
        try
        {
            body.StartRoutine(body.DanceMicrophone());
            remoteBody.StartRoutine(remoteBody.DanceMicrophone(fromPeer: true));
            // The dance is still on after 55 seconds and over after 55.5, which pins its length
            // between the two.
            rig.Engine.Advance(55);
            Assert.Equal(State.SingleMicrophon, local.Owner.Get<Avatar3DAnimationSystem>()!.TargetState);
            Assert.True(remoteBody.IsDance);
            rig.Engine.Advance(0.5f);
        }
        finally
        {
            Avatar3D.LocalMicrophoneDance -= repeated.Add;
        }

        Assert.Equal(State.Idle, remote.Owner.Get<Avatar3DAnimationSystem>()!.TargetState);
        Assert.False(body.IsDance);
        Assert.Equal([body], repeated);
    }

    [Fact]
    public void AGestureFiresOnTheBodyAndOnlyTheLocalPlayersIsSentOn()
    {
        var (local, localBody) = Player(local: true);
        var (remote, remoteBody) = Player(local: false);
        var sent = new List<(string, string)>();
        // Both players report into one list, so a gesture sent on for the remote player would show
        // up as a second entry.
        local.Owner.Get<Avatar3DAnimationSystem>()!.LocalTriggerFired += (call, name) => sent.Add((call, name));
        remote.Owner.Get<Avatar3DAnimationSystem>()!.LocalTriggerFired += (call, name) => sent.Add((call, name));

        local.Owner.Get<Avatar3DAnimationSystem>()!.InteractiveSetTrigger("Aplause");
        remote.Owner.Get<Avatar3DAnimationSystem>()!.InteractiveSetTrigger("Hi");
        rig.Engine.Step(3);

        Assert.Equal([("InteractiveSetTrigger_RPC", "Aplause")], sent);
        // The trigger is spelled "Aplause" and the animator's state "Applause". Both are looked up
        // by name, so neither spelling can be changed alone.
        Assert.Equal(("Applause", "Hi"), (localBody.Animation!.Animator!.StateName, remoteBody.Animation!.Animator!.StateName));
    }

    /// <summary>A peer's gestures can arrive together after a stall; the copy plays the newest, and later ones as themselves.</summary>
    [Fact]
    public void GesturesArrivingTogetherPlayTheNewestAndLeaveNoneBehindForTheNext()
    {
        var (remote, body) = Player(local: false);
        var animation = remote.Owner.Get<Avatar3DAnimationSystem>()!;
        var animator = body.Animation!.Animator!;

        // No frame passes between the four, so the animator meets them all at once.
        foreach (var gesture in new[] { "Hi", "Like", "Unlike", "Aplause" })
        {
            animation.InteractiveSetTrigger(gesture);
        }

        rig.Engine.Step(3);
        Assert.Equal("Applause", animator.StateName);
        // Back at rest first. A trigger left over from the burst could otherwise play in place of
        // the next gesture.
        rig.Engine.StepUntil(() => animator.StateName == "Move", seconds: 10);

        animation.InteractiveSetTrigger("Unlike");
        rig.Engine.Step(3);
        Assert.Equal("Dislike", animator.StateName);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Builds a player with its animation system and, on a child object, a stock male adult body,
    /// which is there as soon as CreateDefaultAvatar returns.
    /// </summary>
    private (Player Player, Avatar3D Body) Player(bool local)
    {
        var holder = Stage.Add(new SceneObject(local ? "Me" : "Other"));
        var player = holder.Add<Player>();
        holder.Add<Avatar3DAnimationSystem>();
        var avatar = holder.AddChild(new SceneObject("Avatar")).Add<Avatar3DController>();
        if (local)
        {
            // Set before the avatar is created. The name needs its App prefix because this method,
            // also called Player, hides the type.
            App.Player.instance = player;
        }

        avatar.UserId = local ? "" : "other";
        avatar.CreateDefaultAvatar(isFemale: false, isChild: false);
        return (player, avatar.avatar3D!);
    }
}

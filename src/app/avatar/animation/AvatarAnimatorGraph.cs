/*
 * Builds the state graph that plays one clip set; AvatarClipSet.Graph calls Build on first use and
 * keeps the result. Move is the hub: it is made first, the modes, seats, jumps, gestures, dance
 * and relax states hang on it or on each other, and their ways out lead back to it. Callers steer
 * by the strings here, so flag, trigger and slot names must match on both sides. The graph is
 * shared, so a body's own dance or relax clips go into overrides keyed by slot name.
 */
namespace Zuno.App;

/// <summary>
/// The avatar's animator: walking and running by speed in "Move", a looping or held state for each mode flag, gestures and
/// jumps by trigger, and the slots that dances and relax poses are put into.
/// </summary>
internal static class AvatarAnimatorGraph
{
    public const string Move = "Move";
    public const string DanceState = "Dance_Animations";
    /// <summary>
    /// The slot's name, not the state's: SwapAnimationClipAvatar stores the chosen dance under it.
    /// The three Yoga names below serve as both state and slot.
    /// </summary>
    public const string DanceSlot = "Dance_Animations_001";
    public const string YogaStart = "Yoga_Bend_Start";
    public const string YogaPose = "Yoga_Bend_Pose";
    public const string YogaEnd = "Yoga_Bend_End";
    public const string SitRandom = "SitRandom";
    public const string Falling = "B_Falling";
    public const string Speed = "F_MoveDirect";

    private const float GestureFade = 0.25f;

    /// <summary>The mode flags, each with the state that it holds and whether its clip loops.</summary>
    private static readonly (string Flag, string Clip, bool Loops)[] Modes =
    [
        ("B_Swim", "Swim", true),
        ("B_Levitation", "Levitate", true),
        ("B_Fly", "Fly", true),
        ("B_Slide", "Slide", true),
        ("Stairs", "Stairs", true),
        ("B_Landing_Lie", "Lie", true),
        ("B_Landing_Yoga", "Lotus", true),
        ("B_Press", "Press", true),
        ("B_Speaker", "Speaker", true),
        ("SingleMicro", "Microphone", true),
        ("TakeCoins", "TakeCoins", false),
        ("TakeBananaPlate", "TakeBananaPlate", false),
        ("TakeBananaThree", "TakeBananaThree", false),
        ("BendOverCoin", "BendOverCoin", false),
        ("HandsUp", "HandsUp", false),
        ("ThrowBananas", "ThrowBananas", false),
    ];

    /// <summary>The gesture triggers, with the other spellings that the buttons send, and their clips.</summary>
    private static readonly (string[] Names, string Clip)[] Gestures =
    [
        (["Hi"], "Greet"),
        (["Like"], "ThumbsUp"),
        (["Dislike", "Unlike"], "ThumbsDown"),
        (["Applause", "Aplause"], "Applause"),
    ];

    /// <summary>Every name that starts a gesture, in every spelling.</summary>
    public static readonly string[] GestureTriggers = Gestures.SelectMany(gesture => gesture.Names).ToArray();

    public static AnimationGraph Build(AvatarClipSet set)
    {
        var graph = new AnimationGraph();
        // The numbers are points on F_MoveDirect: 2.625, for instance, lies midway between the
        // walk at 1.25 and the jog at 4.
        var move = graph.Blend(Move, Speed, (0, set.Clip("Idle")), (1.25f, set.Clip("Walk")), (4, set.Clip("Jog")), (7, set.Clip("Run")));
        foreach (var (flag, clip, loops) in Modes)
        {
            var state = loops ? graph.Loop(flag, set.Clip(clip)) : graph.Once(flag, set.Clip(clip));
            move.To(state).When(flag).Fade(0.3f);
            // Neither kind gets an AtEnd exit: TakeCoins, played once, returns to Move when its
            // flag drops, not when its clip ends.
            state.To(move).Unless(flag).Fade(0.3f);
        }

        AddSeats(graph, set, move);
        AddJumps(graph, set, move);
        foreach (var (names, clip) in Gestures)
        {
            var gesture = graph.Once(names[0], set.Clip(clip));
            foreach (var name in names)
            {
                // Dislike and Unlike both lead to the one state named Dislike; each link names the
                // Interactive trigger as well as the spelling.
                move.To(gesture).On(Avatar3DAnimationComponent.Interactive).On(name).Fade(GestureFade);
            }

            gesture.To(move).AtEnd().Fade(GestureFade);
        }

        var dance = graph.Once(DanceState, set.Placeholder(DanceSlot, "Dance_Disco"));
        graph.FromAnyState(dance).On(Avatar3DAnimationComponent.Dance).Fade(0.3f);
        dance.To(move).AtEnd().Fade(0.4f);

        var start = graph.Once(YogaStart, set.Placeholder(YogaStart, "Relax_Tree_Start"));
        var pose = graph.Once(YogaPose, set.Placeholder(YogaPose, "Relax_Tree_Pose"));
        var end = graph.Once(YogaEnd, set.Placeholder(YogaEnd, "Relax_Tree_End"));
        // One Yoga trigger starts all three states; the clip ends carry it from start to pose to
        // end.
        graph.FromAnyState(start).On(Avatar3DAnimationComponent.Yoga).Fade(0.3f);
        start.To(pose).AtEnd().Fade(0.2f);
        pose.To(end).AtEnd().Fade(0.2f);
        end.To(move).AtEnd().Fade(0.4f);
        return graph;
    }

    /// <summary>A seat picks one of five poses each time it is entered.</summary>
    private static void AddSeats(AnimationGraph graph, AvatarClipSet set, GraphState move)
    {
        const string Flag = "B_Landing_Sit";
        var seated = graph.Loop("Landing_Sit", set.Clip("Sit_0")).OnEnter<AvatarAnimationRandomSit>();
        move.To(seated).When(Flag).Fade(0.3f);
        seated.To(move).Unless(Flag).Fade(0.3f);
        // Entering the seat sets SitRandom from 0 to 4. Sit_0 is the seated state's own clip, so
        // only 1 to 4 need links; keep this range in step with AvatarAnimationRandomSit.
        for (var pose = 1; pose <= 4; pose++)
        {
            var other = graph.Loop($"Sit_{pose}", set.Clip($"Sit_{pose}"));
            seated.To(other).When(SitRandom, pose).Fade(0.01f);
            other.To(move).Unless(Flag).Fade(0.3f);
        }
    }

    private static void AddJumps(AnimationGraph graph, AvatarClipSet set, GraphState move)
    {
        var fall = graph.Loop("Fall", set.Clip("Fall"));
        var jump = graph.Once("Jump", set.Clip("Jump"));
        var dive = graph.Once("Dive", set.Clip("Dive"));
        move.To(jump).On("T_Jump").Fade(0.1f);
        move.To(dive).On("T_Dives").Fade(0.1f);
        move.To(fall).When(Falling).Fade(0.2f);
        // Both exits wait for the jump clip to end; this one also needs B_Falling, for a jump that
        // ends in the air.
        jump.To(fall).AtEnd().When(Falling).Fade(0.1f);
        jump.To(move).AtEnd().Fade(0.2f);
        fall.To(move).Unless(Falling).Fade(0.15f);
        dive.To(move).AtEnd().Fade(0.3f);
    }
}

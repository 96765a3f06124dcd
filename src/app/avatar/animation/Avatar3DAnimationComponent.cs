/*
 * Finds the body's animator and gives the code shared names for its parameters and for a player's
 * wanted states. Avatar3DAnimationController sets a State, and Avatar3DAnimationSystem turns it
 * into animator flags on each update.
 */
namespace Zuno.App;

/// <summary>The animator of a body model, and the names of its parameters.</summary>
public sealed class Avatar3DAnimationComponent : Component
{
    public const string IdleParam = "B_Idle";
    public const string SwimParam = "B_Swim";
    /// <summary>
    /// The flag that goes with State.Levitation, which a hover sets.
    /// </summary>
    public const string Gravity = "B_Levitation";
    public const string Slide = "B_Slide";
    public const string Fly = "B_Fly";
    /// <summary>
    /// Fired together with each gesture's own name by InteractiveSetTrigger.
    /// </summary>
    public const string Interactive = "Interactive";
    public const string Applause = "Applause";
    public const string Like = "Like";
    public const string Dislike = "Dislike";
    public const string Hi = "Hi";
    public const string StairsParam = "Stairs";
    public const string TakeCoinsParam = "TakeCoins";
    public const string TakeBananaPlateParam = "TakeBananaPlate";
    public const string TakeBananaThreeParam = "TakeBananaThree";
    public const string ThrowBananaParam = "ThrowBananas";
    public const string BendOverCoinParam = "BendOverCoin";
    public const string HandsUp = "HandsUp";
    public const string Dance = "Dance";
    public const string Yoga = "Yoga";
    public const string SingleMicrophone = "SingleMicro";

    /// <summary>
    /// Kept after the first lookup, and looked up again when the kept one is missing or no longer
    /// alive.
    /// </summary>
    public Animator? Animator => field.IfAlive() ?? (field = Owner.Get<Animator>());

    /// <summary>The wanted state of a player, which the player's animation system maps onto the animator each frame.</summary>
    public enum State
    {
        Idle,
        /// <summary>
        /// Has no entry in the animation system's flag table, so wanting it clears all the flags
        /// there, B_Idle included.
        /// </summary>
        Hi,
        Dislike,
        Like,
        Applause,
        Interactive,
        Stairs,
        Landing_Sit,
        Landing_Lie,
        Landing_Yoga,
        TakeCoins,
        TakeBananaPlate,
        TakeBananaThree,
        BendOverCoin,
        HandsUp,
        Swim,
        Acceleration,
        ThrowBananas,
        Dance,
        Yoga,
        Levitation,
        Fly,
        Slide,
        SingleMicrophon,
        Press,
        Speaker,
    }
}

/*
 * Checks four calculations by table, with no engine and no scene. Each theory hands its row
 * straight to a static method, so the rows share no state, and the limits of each rule stand in
 * the rows themselves.
 */
namespace Zuno.App.Tests.Room;

/// <summary>The sizes and turns of the headset's menus, which follow the screen's width and the player's heading.</summary>
public sealed class HeadsetMenuGeometryTests
{
    /// <summary>
    /// The scale is the width divided by 3040, so 1280 gives 0.42105, which rounds to 0.4211, and a
    /// width of zero gives zero.
    /// </summary>
    [Theory]
    [InlineData(3040, 1)]
    [InlineData(1280, 0.4211)]
    [InlineData(1920, 0.6316)]
    [InlineData(0, 0)]
    public void TheCursorScaleFollowsTheScreenWidthToFourPlaces(int width, double scale) =>
        Assert.Equal(scale, MainMenuComponent.GetTmpDelta(width), 4);

    /// <summary>
    /// The rows stand on both sides of each step: 799 and 800, 1280 and 1281, 1920 and 1921. A
    /// width of zero or less gives 55, not the 50 of a narrow screen.
    /// </summary>
    [Theory]
    [InlineData(-5, 55)]
    [InlineData(0, 55)]
    [InlineData(799, 50)]
    [InlineData(800, 60)]
    [InlineData(1280, 60)]
    [InlineData(1281, 100)]
    [InlineData(1920, 100)]
    [InlineData(1921, 140)]
    public void TheWalkAndRunGroupsSpreadWiderOnWiderScreens(int width, float spread) =>
        Assert.Equal(spread, PlayerMenu.Spread(width));

    /// <summary>
    /// A menu at the player's own position has no direction, and the last row requires 0 there
    /// instead of an undefined angle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0)]
    [InlineData(5, 0, 5, 45)]
    [InlineData(0, 0, -5, 180)]
    [InlineData(0, 0, 0, 0)]
    public void TheMenuTurnsOnlyWithTheAngleBetweenTheHeadingAndTheMenu(float x, float y, float z, float degrees) =>
        Assert.Equal(degrees, PlayerMenu.AngleTo(Vector3.Zero, Vector3.UnitZ, new Vector3(x, y, z)), 2);

    /// <summary>
    /// In front means that the two headings lie at least 90 degrees apart by the shorter way round:
    /// 90 and 180 pass, 91 and 180 are 89 apart and fail, and 350 and 180 are 170 apart and pass.
    /// </summary>
    [Theory]
    [InlineData(0, 180, true)]
    [InlineData(350, 180, true)]
    [InlineData(350, 181, true)]
    [InlineData(10, 179, true)]
    [InlineData(90, 180, true)]
    [InlineData(91, 180, false)]
    [InlineData(269, 180, false)]
    [InlineData(0, 0, false)]
    public void AFollowedThingCountsAsBeforeTheEyesWithinARightAngleRoundTheCircle(float eyes, float thing, bool inFront) =>
        Assert.Equal(inFront, CameraRotationFollower.IsInFront(eyes, thing));
}

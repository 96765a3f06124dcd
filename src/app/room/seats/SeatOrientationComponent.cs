namespace Zuno.App;

/// <summary>Where a sitter's body goes on a seat, and where it stands again; a child has its own points where the seat has them.</summary>
public sealed class SeatOrientationComponent : Component
{
    public Transform? SitDown;
    public Transform? SitDown_Child;
    public Transform? LieDown;
    public Transform? LieDown_Child;
    public Transform? StandUp;

    /// <summary>The figure does not change the point; callers pass false for it.</summary>
    public Transform? GetSitDownPoint(bool isFemale, bool isChild) => isChild && SitDown_Child is not null ? SitDown_Child : SitDown;

    public Transform? GetLieDownPoint(bool isFemale, bool isChild) => isChild && LieDown_Child is not null ? LieDown_Child : LieDown;

    public Transform? GetStandUpPoint() => StandUp;
}

namespace Zuno.App;

/// <summary>The anchors of a player object that the cameras and the avatar use, and the name label over the avatar.</summary>
public sealed class PlayerOrientationComponent : Component
{
    public Transform? ThrdPrsnCamStartOrientation;
    public Transform? FrstPrsnCamContainer;
    public Transform? ThrdPrsnCamFollowAnchor;
    public Transform? AvatarContainer;
    public Label? NickNamePlayer_TextMesh;
}

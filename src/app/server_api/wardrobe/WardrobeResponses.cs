namespace Zuno.App;

/// <summary>A page of outfits or glasses.</summary>
public sealed class GetClothesResponse : PagedResponse<ClothesContent>;

/// <summary>A page of dances or relax poses.</summary>
public sealed class GetAnimsResponse : PagedResponse<AnimationContent>
{
    public string? AndroidBundleURL;
    public string? iOSBundleURL;
}

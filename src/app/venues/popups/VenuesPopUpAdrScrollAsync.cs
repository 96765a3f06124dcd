namespace Zuno.App;

/// <summary>The landscape places pop-up: every place at once, or the headset's pages of them.</summary>
public sealed class VenuesPopUpAdrScrollAsync : PlacesPopUp
{
    protected override int TouchCount(int places) => places;
}

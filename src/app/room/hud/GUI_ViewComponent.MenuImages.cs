namespace Zuno.App;

// The backgrounds of the three pop-up menus: each menu's picture is swapped for the one drawn for its shape on a turn.
public sealed partial class GUI_ViewComponent
{
    public Image? HomeMenuSourceImage;
    public Texture? HomeMenuImageLangscape;
    public Texture? HomeMenuImagePortrait;
    public Image? ExtraMenuSourceImage;
    public Texture? ExtraMenuImageLangscape;
    public Texture? ExtraMenuImagePortrait;
    public Image? CommunicationMenuSourceImage;
    public Texture? CommunicationMenuImageLangscape;
    public Texture? CommunicationMenuImagePortrait;
}

using System.Globalization;
namespace Zuno.App;

/// <summary>
/// The number of friend invitations received and not yet answered, on the button that chooses the list they are in, so that
/// a new one is seen from the list of everyone. Hidden while there are none.
/// </summary>
public sealed class InvitationCount : Component
{
    public Func<int> Count = () => 0;
    public SceneObject Mark = null!;
    public Label Text = null!;

    private int _shown = -1;

    protected override void OnUpdate()
    {
        var count = Count();
        if (count == _shown)
        {
            return;
        }

        _shown = count;
        Text.Text = count.ToString(CultureInfo.InvariantCulture);
        Mark.SetActive(count > 0);
    }
}

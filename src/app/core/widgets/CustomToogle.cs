/*
 * Holds an on/off state whose setter also moves the knob and sets the animator's flag, and flips
 * it at each click of the button.
 */
namespace Zuno.App;

/// <summary>A switch made of the button on its object and a knob.</summary>
public sealed class CustomToogle : Component
{
    public UiRect _punch = null!;
    public Animator? _animator;
    public bool StartsOn;

    private const float OnOffset = 20;

    private bool _isOn;

    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            _punch.Offset = new Vector2(value ? OnOffset : 0, 0);
            _animator?.SetFlag("isOn", value);
        }
    }

    protected override void OnCreated()
    {
        Owner.Require<Button>().Clicked += () => isOn = !isOn;
        // Set through the property, so that knob and animator match from the start.
        isOn = StartsOn;
    }
}

namespace Zuno.App;

/// <summary>A button that can be ticked, with a look for each state.</summary>
public class CleverButton : Component
{
    public Image? _bgImg;
    public Texture? _checkedBtnSpr;
    public Texture? _uncheckedBtnSpr;
    public Button? _currentBtn;
    public Label? _btnText;
    public bool _isChecked;
    public Action? ActivateButton;
    public Action? DeactivateButton;

    public virtual Color _checkedColorText => new(0, 0, 1);

    public virtual Color _uncheckedColorText => Color.White;

    public bool IsChecked
    {
        get => _isChecked;
        set
        {
            if (_isChecked == value)
            {
                return;
            }

            _isChecked = value;
            (value ? ActivateButton : DeactivateButton)?.Invoke();
            _bgImg?.Texture = value ? _checkedBtnSpr : _uncheckedBtnSpr;
            _btnText?.Color = value ? _checkedColorText : _uncheckedColorText;
        }
    }

    public void SetName(string text) => _btnText?.Text = text;

    public void AddOnClickListener(Action action) => _currentBtn?.Clicked += action;

    public void RemoveOnClickListener(Action action) => _currentBtn?.Clicked -= action;
}

/// <summary>A button that chooses an animation; its text is white either way.</summary>
public sealed class AnimationButton : CleverButton
{
    public Image? _animIcon;

    public override Color _checkedColorText => Color.White;

    public override Color _uncheckedColorText => Color.White;

    public string GetAnimationName() => _btnText?.Text ?? "";

    public void SetData(Texture? icon, string name)
    {
        SetIcon(icon);
        SetName(name);
    }

    public void SetIcon(Texture? icon) => _animIcon?.Texture = icon;
}

/// <summary>A button that switches a hairstyle or a cap, and tells which and whether it is on.</summary>
public sealed class HairCapButton : CleverButton
{
    public SceneObject? _hairCapObject;

    public event Action<string, bool>? ActiveObject;

    public void SetObject(SceneObject hairCapObject) => _hairCapObject = hairCapObject;

    public void SetActiveObject(bool isActive)
    {
        if (_hairCapObject is not null)
        {
            ActiveObject?.Invoke(GetHairstyleCapName(), isActive);
        }
    }

    /// <exception cref="InvalidOperationException">The object is neither a hairstyle nor a cap.</exception>
    public string GetHairstyleCapName() => Part<HairstyleCapObject>().ObjectName;

    public bool GetHairstyleGender() => Part<HairstyleObject>().IsForMale;

    public bool GetCapGender() => Part<CapObject>().IsForMale;

    protected override void OnDestroyed() => ActiveObject = null;

    private T Part<T>()
        where T : HairstyleCapObject => _hairCapObject?.Get<T>() ?? throw new InvalidOperationException("Cap don't have gender");
}

/// <summary>One animation that the editor offers.</summary>
public sealed class AnimationObject
{
    public string animationName = "";
    public Texture? animationIcon;
}

/// <summary>A preset colour of the hair-colour screens.</summary>
public sealed class HairPresetColorButton : Component
{
    public Color presetColor = Color.White;
    public SceneObject? SelectObj;

    public Button? button => field ??= Owner.Get<Button>();
}

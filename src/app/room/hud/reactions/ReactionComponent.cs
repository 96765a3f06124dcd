namespace Zuno.App;

/// <summary>A reaction button of the picker: a tap passes the button's name, which is the reaction's.</summary>
public sealed class ReactionComponent : Component
{
    public Button? SendReactionBtn;

    public Action<string>? SendReactionAction;

    protected override void OnCreated()
    {
        SendReactionBtn ??= Owner.Get<Button>();
        SendReactionBtn?.Clicked += () => SendReactionAction?.Invoke(Owner.Name);
    }
}

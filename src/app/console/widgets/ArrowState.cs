namespace Zuno.App;

/// <summary>How a paging arrow reacts: it always stays visible, and only the first state lets it be clicked.</summary>
public enum ArrowState
{
    ENABLE = 0,
    DISABLE = 1,
    DEACTIVE = 2,
}

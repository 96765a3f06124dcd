namespace Zuno.App;

/// <summary>How an avatar looks. Copied by value.</summary>
public struct Avatar3DParameters
{
    /// <summary>The key of the head that was made from a photo; empty or absent for none.</summary>
    public string? LikenessId;

    public TypeBody TypeBody { get; set; }
}

/// <summary>The skin tone of body, hands and stock head.</summary>
public enum TypeBody
{
    White,
    Black,
}

namespace Zuno.App;

// Member names are the words that the server reads.

/// <summary>The price filter of the clothes tables.</summary>
public enum ClothesFilter
{
    All,
    Paid,
    Free,
    None,
}

/// <summary>The price filter of the animation tables.</summary>
public enum AnimsFilter
{
    All,
    Paid,
    Free,
    None,
}

/// <summary>Whether an outfit costs something.</summary>
public enum ClothesAccess
{
    Free,
    Paid,
}

/// <summary>The kind filter of the clothes tables.</summary>
public enum ClothesViewFilter
{
    Glasses,
    Shoes,
    Shirts,
    Suits,
    SwimSuits,
    Hoodie,
    Dress,
    Other,
    None,
}

/// <summary>Whether a wardrobe item is an outfit or glasses.</summary>
public enum ETypeClothes
{
    clothes,
    glasses,
}

/// <summary>The figure that clothes and animations must fit.</summary>
public enum TypePerson
{
    boy,
    girl,
    man,
    woman,
}

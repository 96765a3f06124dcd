namespace Zuno.Content.Catalogue;

/// <summary>What videos, artists, channels and programmes have in common. Pictures are paths below the catalogue pack.</summary>
public abstract class CatalogueEntry
{
    private protected CatalogueEntry(string kind, string title, Category category, Artwork artwork, string description)
    {
        Id = StableHash.Id(kind, title);
        FileStem = $"{kind}/{Slug.Of(title)}";
        Title = title;
        Category = category;
        Artwork = artwork;
        Description = description;
    }

    /// <summary>24 hexadecimal digits, which follow from the title: users' likes survive any re-ordering of the lists.</summary>
    public string Id { get; }

    public string Title { get; }

    public Category Category { get; }

    public string Description { get; }

    public string HorizontalCover => $"{FileStem}.jpg";

    public string VerticalCover => $"{FileStem}_poster.jpg";

    public bool IsFeatured => Draw("featured", 100) < 70;

    public bool IsTrending => Draw("trend", 100) < 70;

    public bool IsRecommended => Draw("recommended", 100) < 60;

    /// <summary>The count that the entry starts with, by which "popular" is ordered.</summary>
    public int Views => 2_000 + Draw("views", 480_000);

    public int Likes => Views / (9 + Draw("likes", 20));

    /// <summary>How long ago the entry was published, by which "recent" is ordered.</summary>
    public int AgeInDays => 1 + Draw("age", 240);

    internal Artwork Artwork { get; }

    private protected string FileStem { get; }

    /// <summary>A number below the limit that is always the same for this entry and purpose.</summary>
    internal int Draw(string purpose, int limit) => StableHash.Number(Id, purpose) % limit;
}

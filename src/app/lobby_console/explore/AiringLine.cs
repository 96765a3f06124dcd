using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// A live programme's line on its details, in the lobby and in a room's console alike: the live mark while it is on air, and
/// when it airs. A plain video has no such line.
/// </summary>
public sealed class AiringLine : Component
{
    public SceneObject mark = null!;
    public Label time = null!;

    public static AiringLine Build()
    {
        var line = new AiringLine();
        var row = Row((line.mark = LiveBadge().Owner), line.time = StrongText().Tint(Palette.Live).Lines(1)).Named("Airing").Gap(8).Hidden();
        return row.With(line).Owner.Require<AiringLine>();
    }

    public void Show(PosterContent record)
    {
        var isProgramme = LiveSchedule.IsProgramme(record);
        Owner.SetActive(isProgramme);
        mark.SetActive(isProgramme && LiveSchedule.SecondsOnAir(record.date, record.startAt, record.endAt) is not null);
        time.Text = isProgramme ? LiveSchedule.Airing(record) : "";
    }
}

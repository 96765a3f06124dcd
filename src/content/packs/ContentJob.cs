namespace Zuno.Content;

/// <summary>One independent piece of a pack's generation.</summary>
/// <param name="Name">Unique in its pack.</param>
/// <param name="Cost">Rough seconds on one core. Costly jobs start first, and the progress bar is weighted by it.</param>
/// <param name="Write">Writes the job's files below the given pack folder.</param>
public sealed record ContentJob(string Name, double Cost, Action<string> Write);

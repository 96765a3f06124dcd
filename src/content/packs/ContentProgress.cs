namespace Zuno.Content;

/// <summary>How far the generation has come.</summary>
/// <param name="Fraction">0 to 1, never falling.</param>
/// <param name="Pack">The pack that was last worked on, or that another process is making.</param>
public readonly record struct ContentProgress(double Fraction, string Pack);

namespace Zuno.App;

// The live page's tables: the landscape row, and the portrait table under its banner.

/// <summary>The landscape live page's row of programmes.</summary>
public sealed class LiveTableAdrScrollAsync : LiveTableBase;

/// <summary>The portrait live page's table of programmes, each with its facts.</summary>
public sealed class P_LiveTableAdrScrollAsync : LiveTableBase;

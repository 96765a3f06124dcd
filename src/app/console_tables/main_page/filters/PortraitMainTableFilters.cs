namespace Zuno.App;

/// <summary>A plain filter bar of the portrait main page, for a scene object that wants one without behaviour of its own.</summary>
public sealed class PortraitMainTableFilters : TableFiltersBase;

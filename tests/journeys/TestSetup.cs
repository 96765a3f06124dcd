global using Zuno.App;
global using Zuno.App.Theme;
global using Zuno.JourneyDriver;
global using Zuno.Testing;

// Every journey runs one or more whole apps on a software renderer.
[assembly: Zuno.Journeys.AppsSideBySide]

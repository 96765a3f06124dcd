global using Zuno.App.Theme;
global using Zuno.Testing;

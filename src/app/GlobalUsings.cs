global using Zuno.App.Theme;

global using Zuno.Engine;
global using Zuno.Engine.Desktop;
global using Zuno.Engine.Input;
global using Zuno.Engine.Rendering;

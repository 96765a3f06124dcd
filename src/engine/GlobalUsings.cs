global using Zuno.Engine;
global using Zuno.Engine.Animation;
global using Zuno.Engine.Assets;
global using Zuno.Engine.Desktop;
global using Zuno.Engine.Http;
global using Zuno.Engine.Input;
global using Zuno.Engine.Rendering;
global using Zuno.Engine.Storage;

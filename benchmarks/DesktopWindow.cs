// The console names its windows "Window" too; in the benchmarks the word means the app's desktop window.
global using Window = Zuno.Engine.Desktop.Window;

global using Zuno.Testing;

global using Cavorin.Engine.Scenes;

namespace Cavorin.Engine.Scenes;

/// <summary>Whose axes a direction is given in.</summary>
public enum Space
{
    Self,
    World,
}

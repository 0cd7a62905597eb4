namespace Cavorin.Engine.Graphics;

/// <summary>Something drawn as soft, unlit sprites that face the eye. It does its work only when it is drawn.</summary>
public abstract class Effect : Component
{
    public abstract void Draw(SpriteBatch sprites);
}

namespace Cavorin.Engine.Services;

/// <summary>A store's request for a review. A desktop has no store, so here both steps succeed and show nothing.</summary>
public class ReviewManager
{
    /// <summary>Prepares the request; the callback gets what is needed to launch it, or null on failure.</summary>
    public virtual void Request(Action<object?> done) => World.Current.Post(() => done(new object()));

    /// <summary>Shows a prepared request; the callback gets an error code, or null on success.</summary>
    public virtual void Launch(object info, Action<string?> done) => World.Current.Post(() => done(null));
}

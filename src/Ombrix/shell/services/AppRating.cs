namespace Cavorin;

/// <summary>Prepares a request for a review when the first chapter ends, and launches it once.</summary>
public sealed class AppRating : Component
{
    public ReviewManager reviewManager = new();
    public object? playReviewInfo;

    public void Init() => reviewManager.Request(info => playReviewInfo = info ?? playReviewInfo);

    public void RateAndReview()
    {
        if (playReviewInfo is null)
            return;

        reviewManager.Launch(playReviewInfo, error =>
        {
            playReviewInfo = null;
            if (error is not null)
                Log.Warning(error);
        });
    }
}

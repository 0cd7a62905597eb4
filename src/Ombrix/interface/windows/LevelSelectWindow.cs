namespace Cavorin;

/// <summary>A debugging aid that loads any hub or level, wherever the profile stands.</summary>
public sealed class LevelSelectWindow : Window
{
    /// <summary>Makes a button with the given name and label.</summary>
    public required Func<string, UiButton> template;

    public override void Init(IUIParent owner)
    {
        var ids = Levels.instance.chapters.SelectMany(chapter => chapter.levels.Select(level => level.levelId).Prepend(chapter.towerLevelId));
        buttons = [.. ids.Select(id => template(id.ToString()))];
        base.Init(owner);
    }

    public override void HandleButtonClick(string buttonName) => GoToLevel(int.Parse(buttonName));

    private void GoToLevel(int id)
    {
        GoBack();
        Game.instance.GotoLevel(id);
    }
}

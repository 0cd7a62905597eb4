namespace Cavorin;

/// <summary>Something whose state is captured at checkpoints and restored when its level loads again.</summary>
public interface ISaveable
{
    void SaveState(StateTable state);

    void LoadState(StateTable state);
}

namespace Cavorin;

/// <summary>Silences the parts of a mechanism together, while they settle into their first places.</summary>
internal static class SoundControllerGroups
{
    public static void EnableAll(this ComponentSoundController[] controllers, bool flag)
    {
        foreach (var controller in controllers)
            controller.Enable(flag);
    }
}

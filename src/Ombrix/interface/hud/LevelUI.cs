// PENDING
namespace Cavorin;

public class LevelUI
{
    public void ShowGameComplete() { }
}

// PENDING
namespace Cavorin;

public class InfoCard : Touchable
{
    public void Hide(bool instant) { }
}

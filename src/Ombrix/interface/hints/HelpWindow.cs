// PENDING
namespace Cavorin;

public class HelpWindow : Window;

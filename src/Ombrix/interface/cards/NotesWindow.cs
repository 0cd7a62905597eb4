// PENDING
namespace Cavorin;

public class NotesWindow : Window;

// PENDING
namespace Cavorin;

public class Puzzle : View;

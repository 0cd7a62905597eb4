// PENDING
namespace Cavorin;

public class Hint;

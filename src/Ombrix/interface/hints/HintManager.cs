// PENDING
namespace Cavorin;

public class HintManager : Component;

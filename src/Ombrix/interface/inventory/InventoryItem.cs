// PENDING
namespace Cavorin;

public class InventoryItem;

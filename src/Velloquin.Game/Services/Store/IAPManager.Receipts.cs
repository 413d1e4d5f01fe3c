using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

public sealed partial class IAPManager
{
    // Only the latest receipts can still be waiting for their mark when the game stops.
    const int GrantedReceiptsKept = 20;

    static string[] GrantedReceipts => grantedReceiptsRaw?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    static bool WasGranted(string receiptId) => GrantedReceipts.Contains(receiptId);

    static void RememberGranted(string receiptId) =>
        grantedReceiptsRaw = string.Join(',', [.. GrantedReceipts.TakeLast(GrantedReceiptsKept - 1), receiptId]);
}

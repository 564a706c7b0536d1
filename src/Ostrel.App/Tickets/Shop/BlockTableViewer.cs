/*
 * Spreads tickets over blocks of four cards, copying a template block into the content object
 * whenever no block is open. Shop tickets and bought tickets each have their own open block, which
 * is let go once its last card is shown, so a fifth ticket starts a second block. ClearScreen has
 * to run before a list is filled again, or the new cards would follow the old ones.
 */
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tickets;

/// <summary>Lays ticket cards out in blocks of four.</summary>
public sealed class BlockTableViewer : Component
{
    private readonly List<SceneObject> _poolUIElements = [];
    private BlockUIElement? _blockElement;
    private BlockPurchasedUIElements? _blockPurchased;

    public SceneObject ShopBlockTemplate { get; set; } = null!;
    public SceneObject BoughtBlockTemplate { get; set; } = null!;
    public SceneObject _contentTransform { get; set; } = null!;

    public void AddTicketElement(Models.ServiceTicket ticket)
    {
        // Left out before a block is opened, so free ticket types alone add no empty block.
        if (ticket.price == 0)
            return;
        OpenShopBlock().AddTicket(ticket);
        IsFullBLock();
    }

    public void AddPurchasedElement(Models.Ticket ticket)
    {
        _blockPurchased ??= NewBlock<BlockPurchasedUIElements>(BoughtBlockTemplate);
        _blockPurchased.AddPurchased(ticket);
        if (_blockPurchased.IsFull)
            _blockPurchased = null;
    }

    /// <summary>The shop block being filled; a new one when there is none.</summary>
    public BlockUIElement OpenShopBlock() => _blockElement ??= NewBlock<BlockUIElement>(ShopBlockTemplate);

    /// <summary>Lets go of the shop block once it is full.</summary>
    public void IsFullBLock()
    {
        if (_blockElement is { IsFull: true })
            _blockElement = null;
    }

    public void ClearScreen()
    {
        // The open blocks are in this list too, so both references go with it.
        _poolUIElements.ForEach(block => block.Destroy());
        _poolUIElements.Clear();
        (_blockElement, _blockPurchased) = (null, null);
    }

    private T NewBlock<T>(SceneObject template) where T : Component
    {
        var block = template.Copy(_contentTransform);
        _poolUIElements.Add(block);
        return block.Require<T>();
    }
}

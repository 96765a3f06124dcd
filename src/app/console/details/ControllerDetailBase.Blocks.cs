namespace Zuno.App;

// The item blocks come from the asset catalogue, one per item, and go back to it when they leave the strip.
public abstract partial class ControllerDetailBase
{
    /// <summary>Makes a block at one end; nothing is added when the catalogue cannot make it.</summary>
    public async Task<SceneObject?> CreateBlock(bool leftSide)
    {
        if (containerPostersComponent?.content is not { } content)
        {
            return null;
        }

        SceneObject block;
        try
        {
            block = await AssetCatalogue.InstantiateAsync(NameBlock, content);
        }
        catch (AssetException failure)
        {
            Log.Error($"[ControllerDetailChannelBase] {failure.Message}");
            return null;
        }

        if (block.IsDestroyed)
        {
            return null;
        }

        if (leftSide)
        {
            block.MoveToFirst();
            _tableBlocks.Insert(0, block);
        }
        else
        {
            block.SiblingIndex = content.Children.Count - 1;
            _tableBlocks.Add(block);
        }

        return block;
    }

    public async Task DeleteBlock(int index)
    {
        Log.Info($"[MainTableAdrScroll] DeleteBlock {index}");
        if (index < 0 || index >= _tableBlocks.Count)
        {
            return;
        }

        var block = _tableBlocks[index];
        _tableBlocks.RemoveAt(index);
        AssetCatalogue.Release(block);
        await Wait.NextFrame;
    }

    /// <summary>
    /// Steps the strip by one item: the record's tile comes in at one end, the tile at the other end leaves, and the
    /// records behind the tiles follow in the same order.
    /// </summary>
    protected async Task StepIn<TRecord>(List<TRecord> records, TRecord record, bool leftSide, Action<SceneObject, TRecord> fill)
    {
        if (await CreateBlock(leftSide) is { } block)
        {
            fill(block, record);
        }

        if (records.Count > 0)
        {
            records.RemoveAt(leftSide ? records.Count - 1 : 0);
        }

        records.Insert(leftSide ? 0 : records.Count, record);
        await DeleteBlock(leftSide ? _tableBlocks.Count - 1 : 0);
    }

    /// <summary>Empties the strip at once and gives the blocks back one per frame, so that a new load never loses its own.</summary>
    public async Task ClearAllDataTable()
    {
        var leaving = _tableBlocks.ToList();
        _tableBlocks.Clear();
        leaving.ForEach(block => block.SetActive(false));
        foreach (var block in leaving)
        {
            AssetCatalogue.Release(block);
            await Wait.NextFrame;
        }
    }

    /// <summary>The tile of a block, of the kind that the window's strip holds.</summary>
    protected static T? TileOf<T>(SceneObject? block)
        where T : Component => block?.Get<T>();
}

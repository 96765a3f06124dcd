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

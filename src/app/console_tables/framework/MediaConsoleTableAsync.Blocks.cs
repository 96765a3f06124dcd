namespace Zuno.App;

// Tiles come from the asset catalogue, one instance per record, and go back to it when they leave the window.
public abstract partial class MediaConsoleTableAsync
{
    /// <summary>Makes a tile at one end of the row. A tile that cannot be made is left out, and the task still ends well.</summary>
    protected virtual async Task<SceneObject?> CreateBlockAsync(bool leftSide)
    {
        if (await InstantiateBlockAsync() is not { } block)
        {
            return null;
        }

        PlaceBlock(block, leftSide);
        return block;
    }

    protected virtual async Task DeleteBlockAsync(int index)
    {
        Log.Info($"[MediaConsoleTableAsync] DeleteBlock {index}");
        await Wait.NextFrame;
        if (index >= 0 && index < _tableBlocks.Count)
        {
            var block = _tableBlocks[index];
            _tableBlocks.RemoveAt(index);
            AssetCatalogue.Release(block);
        }
    }

    /// <summary>
    /// Takes every tile off the row at once, hides them, and gives one back to the catalogue each frame after, which
    /// spreads the cost. The list forgets them at once, so that the tiles of a newer load never go with them.
    /// </summary>
    protected virtual async Task ClearAllDataTableAsync()
    {
        var leaving = _tableBlocks.ToList();
        _tableBlocks.Clear();
        try
        {
            leaving.ForEach(block => block.SetActive(false));
            foreach (var block in leaving)
            {
                await Wait.NextFrame;
                AssetCatalogue.Release(block);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"[MediaConsoleTableAsync] ClearAllDataTableAsync - Error: {failure.Message}");
        }
    }

    /// <summary>A tile under the row's content, not yet in the list; nothing when the catalogue cannot make it.</summary>
    protected async Task<SceneObject?> InstantiateBlockAsync()
    {
        if (containerPostersComponent?.content is not { } content)
        {
            return null;
        }

        try
        {
            return await AssetCatalogue.InstantiateAsync(NameBlock, content);
        }
        catch (AssetException failure)
        {
            Log.Error($"{Tag} {failure.Message}");
            return null;
        }
    }

    /// <summary>Puts a made tile at one end of the list and of the row.</summary>
    protected void PlaceBlock(SceneObject block, bool leftSide)
    {
        if (leftSide)
        {
            block.MoveToFirst();
            _tableBlocks.Insert(0, block);
        }
        else
        {
            block.SiblingIndex = block.Parent!.Children.Count - 1;
            _tableBlocks.Add(block);
        }
    }
}

/*
 * Checks that the model board finds a model while it lives and does not keep it in memory once it
 * is destroyed. SavedThenDestroyed saves and destroys a model and hands back only a weak
 * reference, the test forces a collection, and Read then asks the board for the model in the way
 * its type requires. The order matters: a strong reference left in the test would keep the model
 * alive and hide what the board does.
 */
using System.Runtime.CompilerServices;
using Fivefold.Client.Core.Boards;

namespace Fivefold.Client.Tests.Core;

public sealed class CachingModelBoardTests : EngineTest
{
    // The board outlives every scene; a model destroyed with its scene must take its meshes and pictures with it.
    [Theory]
    [InlineData(CachingModelType.Common)]
    [InlineData(CachingModelType.Underground2)]
    [InlineData(CachingModelType.Trainer)]
    public void A_destroyed_model_reads_as_absent_and_is_not_kept_by_the_board(CachingModelType type)
    {
        var board = new CachingModelBoard();
        var gone = SavedThenDestroyed(board, type);
        GC.Collect();
        // An object with a finalizer outlives the first collection, so the finalizers are waited
        // for and a second collection follows.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.TryGetTarget(out _));
        // Reading from the board here also keeps the board itself alive through the collection, so
        // the model cannot have gone merely because its board had.
        Assert.Null(Read(board, type));
    }

    [Fact]
    public void A_live_model_is_found_again_and_the_trainer_only_through_its_property()
    {
        var board = new CachingModelBoard();
        var (common, trainer) = (Node.Create("Player"), Node.Create("Trainer"));
        board.saveModel(CachingModelType.Common, common);
        board.saveModel(CachingModelType.Trainer, trainer);
        GC.Collect();

        Assert.Same(common, board.loadModel(CachingModelType.Common));
        Assert.Same(trainer, board.trainerModel);
        Assert.Null(board.loadModel(CachingModelType.Trainer));
        // Saving null empties the entry, although the node itself is still alive.
        board.saveModel(CachingModelType.Common, null);
        Assert.Null(board.loadModel(CachingModelType.Common));
    }

    static Node? Read(CachingModelBoard board, CachingModelType type) =>
        type == CachingModelType.Trainer ? board.trainerModel : board.loadModel(type);

    /// <summary>
    /// Kept out of line so that the local variable ends with this call. Inlined, it could stay on
    /// the test's own stack frame and keep the model from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Node> SavedThenDestroyed(CachingModelBoard board, CachingModelType type)
    {
        var model = Node.Create("Model");
        model.CreateChild("Body");
        board.saveModel(type, model);
        Assert.Same(model, Read(board, type));
        model.DestroyNow();
        // A frame passes so that the engine can finish the removal before the collection.
        Host.Step();
        return new WeakReference<Node>(model);
    }
}

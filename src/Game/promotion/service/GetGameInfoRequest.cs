namespace TovrinSystem;

/// <summary>A view's wish for a list of games, which waits until the service has them. It lapses with the view's object.</summary>
public sealed class GetGameInfoRequest
{
    public SceneObject? item;

    /// <summary>No list means that no more games will come.</summary>
    public Action<List<PromotedGame>?>? callback;

    public int targetIndex;
    public TovrinResourceInfoLoaderState state;

    /// <returns>Whether the request is answered.</returns>
    public delegate bool InvokRequestMethod(GetGameInfoRequest request);

    public bool isDone => state == TovrinResourceInfoLoaderState.Success;

    public bool InRequesting => state is TovrinResourceInfoLoaderState.InRequesting or TovrinResourceInfoLoaderState.DelayInRequesting;

    internal void Answer(string complaint, List<PromotedGame> games, bool isLast)
    {
        (var receiver, callback, state) = (callback, null, TovrinResourceInfoLoaderState.Success);
        TovrinDebug.Attempt(complaint, () =>
        {
            receiver?.Invoke(games);
            if (isLast)
                receiver?.Invoke(null);
        });
    }
}

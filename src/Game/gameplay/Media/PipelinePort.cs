namespace TamberGame.Logic;

/// <summary>A mouthpiece worn on the leader's end of the pipe: one of the player's pipe-port skins.</summary>
public class PipelinePort : Entity
{
    public int id;

    public void Initialize(int id) => this.id = id;
}

/// <summary>A pool of one class of <see cref="TMObject"/>.</summary>
public interface IPool
{
    Type poolType { get; set; }

    TMObject GetInstance();

    void ReturnInstance(TMObject obj);

    void Clean();
}

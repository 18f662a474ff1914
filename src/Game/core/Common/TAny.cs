/// <summary>The base of the blow and inhale nodes' user data, with the same checked cast as <see cref="Kavo.TAny"/>.</summary>
public class TAny
{
    public T As<T>()
        where T : TAny => (T)this;
}

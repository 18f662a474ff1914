/// <summary>A plain record of a name and an age.</summary>
public sealed class Person
{
    public string? name;
    public int age;
}

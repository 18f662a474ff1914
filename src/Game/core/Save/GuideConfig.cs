/// <summary>The tutorial's state: whether it runs, and the ids of the processes already finished.</summary>
public sealed class GuideConfig
{
    public bool guideEnabled = true;
    public List<int> completeList = [];
}

namespace Holdout.Engine.Widgets;

public partial class Container
{
    readonly Dictionary<string, Widget> elements = [];
    readonly List<Controller> controllers = [];
    readonly List<Transition> transitions = [];

    /// <summary>The child of that name, or else the element of that name in the component's design.</summary>
    public Widget? GetChild(string name) => children.Find(child => child.Name == name) ?? elements.GetValueOrDefault(name);

    public Controller? GetController(string name) => controllers.Find(controller => controller.Name == name);

    public Transition? GetTransition(string name) => transitions.Find(transition => transition.Name == name);

    internal bool TryRegister(Widget element) => elements.TryAdd(element.Name, element);

    internal void Add(Controller controller) => controllers.Add(controller);

    internal void Add(Transition transition) => transitions.Add(transition);

    /// <summary>Builds the children, controllers and transitions. A generated class then binds them to its members.</summary>
    protected internal virtual void ConstructFromXML(ComponentDescription description) => description.Build(this);

    /// <summary>Transitions that play by themselves do so for as long as their component is under the root.</summary>
    void SetOnRoot(bool isOnRoot)
    {
        foreach (var transition in transitions)
            transition.SetOnRoot(isOnRoot);

        for (var i = 0; i < children.Count; i++)
            (children[i] as Container)?.SetOnRoot(isOnRoot);
    }
}

/*
 * Two dropdowns pick a set and then one of its parameters, and the label shows that parameter with
 * its inputs below it. A choice flows from OnParentChanged, which refills the second list, to
 * OnChildChanged, which looks the node up and assigns Parameter. That setter moves the
 * subscription, so Show redraws the tree whenever the chosen node reports a change.
 */
using System.Text;

namespace Vorle;

/// <summary>A developer's browser of all parameter sets: shows one parameter's formula tree with live values.</summary>
public sealed class ParameterView : Component
{
    public Dropdown parent = null!;
    public Dropdown child = null!;
    public Label text = null!;
    public string precison = "0.##";

    string parentName = "";
    string childName = "";
    IParameter? _parameter;

    public IParameter? Parameter
    {
        get => _parameter;
        set
        {
            // The old node is released before the new one is followed; otherwise it would go on
            // drawing its own tree over the current one.
            _parameter?.Changed -= Show;
            _parameter = value;
            _parameter?.Changed += Show;
        }
    }

    public void SetUp()
    {
        Fill(parent, Parameters.Instance.ParameterNames);
        OnParentChanged(0);
    }

    public void OnParentChanged(int index)
    {
        parentName = parent.Options[index];
        var set = ParameterViewer.ParametersDef.Find(def => def.name == parentName);
        Fill(child, set is null ? [] : BaseParameters.ParameterProperties(set.type));
        OnChildChanged(0);
    }

    public void OnChildChanged(int index)
    {
        // A set without parameters leaves the list empty, so the name becomes "" and the label
        // reports that nothing was found.
        childName = child.Options.ElementAtOrDefault(index) ?? "";
        Parameter = Parameters.Instance.GetParameters(parentName)?[childName];
        UpdateDetailed();
    }

    public void UpdateDetailed()
    {
        if (Parameter is null)
            text.Text = $"Not found {parentName}.{childName}";
        else
            Show(Parameter);
    }

    public void Show(IParameter root)
    {
        var tree = new StringBuilder();
        Display(root, 0);
        text.Text = tree.ToString();

        // Walks depth first, one tab per level: the root has none, its inputs one, their inputs
        // two. A node used by two others is printed under both, and the walk ends only if the
        // graph has no cycle.
        void Display(IParameter node, int indent)
        {
            tree.Append('\n')
                .Append('\t', indent)
                .Append($"{node.Name} ({node.GetType().FullName}) (Value={node.Value.ToString(precison)})");
            foreach (var input in (node as DerivedParameter)?.Inputs ?? [])
                Display(input, indent + 1);
        }
    }

    protected override void OnCreated()
    {
        SetUp();
        parent.Changed += OnParentChanged;
        child.Changed += OnChildChanged;
    }

    /// <summary>
    /// Goes through the setter to unsubscribe, so the parameter no longer holds on to this view.
    /// </summary>
    protected override void OnDestroyed() => Parameter = null;

    static void Fill(Dropdown list, IEnumerable<string> options)
    {
        list.Options.Clear();
        list.Options.AddRange(options);
        list.Value = 0;
    }
}

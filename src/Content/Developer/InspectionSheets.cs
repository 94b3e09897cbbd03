/*
 * Builds four sheets for looking into the running game: choosing a language, reading formulas,
 * trying number formats and timing the ways of saving. Each method creates its components, lays
 * out controls that fill their fields or are bound to their properties, and attaches the
 * components to the sheet. Most of the work is left to those components; only Numbers has a
 * calculation of its own, in Refresh, which runs whenever an input changes.
 */
using System.Globalization;
using static Tidemoor.Content.Kit;
using static Tidemoor.Content.ToolKit;

namespace Tidemoor.Content;

/// <summary>The developer's views of the languages, the formulas, the texts of numbers and the storage.</summary>
static class InspectionSheets
{
    /// <summary>
    /// The column starts empty. LanguageMenu is attached to it and holds the template, built by
    /// LanguageRow, for its rows.
    /// </summary>
    public static SceneObject Languages(Action closed) =>
        Sheet(
            "Language",
            closed,
            [Column(10).Stretched().With(new LanguageMenu { tmpl = Template.Of<LanguageButton>(LanguageRow) })]
        );

    /// <summary>
    /// Two choosers, for the set and for a parameter in it, are handed to the view along with the
    /// report's label. The income viewer serves only as a holder of the parent and child names that
    /// ShowIncome looks up.
    /// </summary>
    public static SceneObject Formulas(Action closed)
    {
        var view = new ParameterView();
        var income = new ParameterViewer { parameter = new(Parameters.Name, nameof(Parameters.IncomePerSecond)) };
        var level = Text(Plain(), 18, SoftInk).As(out Label levelText);
        // The formatter writes into the Text of the label that it sits on. The listener below
        // supplies the name as {0} and the value as {1}, so a level of 12 ends the line with "12".
        var line = level.Add(new Formatter { target = new(levelText, nameof(levelText.Text)), Template = "{0} {1}" });
        var listener = new ParameterListener
        {
            parameterName = Names.Level,
            onChanged = changed => (line.Param1, line.Param2) = (changed.Name, $"{changed.Value}"),
        };
        return Sheet(
                "Formulas",
                closed,
                [
                    Line("Set", Chooser(330).Named("Parameter set").As(out view.parent)),
                    Line("Parameter", Chooser(330).Named("Parameter").As(out view.child)),
                    Report(460, out view.text),
                    KeyRow(level, Key("The park's income", ShowIncome)),
                ]
            )
            .With(view, income, listener);

        // The order matters: the set is chosen first, and only then is the parameter looked up, so
        // that its place is sought in the options as they stand after the change of set.
        void ShowIncome()
        {
            view.parent.Value = view.parent.Options.IndexOf(income.parameter.parent);
            view.child.Value = view.child.Options.IndexOf(income.parameter.child);
        }
    }

    /// <summary>
    /// One typed number is shown by two patterns, by a suffix table and as a rounded value. The
    /// controls share their state through the local variables that Refresh reads, so all of them
    /// must exist before it first runs.
    /// </summary>
    public static SceneObject Numbers(Action closed)
    {
        var (formats, units) = (new SecuredDoubleFormatViewer { format2 = "0.000" }, new SecuredDoubleUnitViewer());
        var number = TextField(240).Named("Number").As(out InputField typed);
        var table = Chooser(240, "Table 0", "Table 1", "Table 2").Named("Suffix table").As(out Dropdown chosen);
        var results = Well(Paragraph(Plain(), 24).As(out Label shown)).Stretched();
        var rounded = Text(Plain(), 20).As(out Label roundedText);
        var whole = rounded.Add(new RoundedDoubleBinder { text = roundedText });
        SceneObject[] patterns =
        [
            Pattern("First pattern", formats.format, text => formats.format = text),
            Pattern("Second pattern", formats.format2, text => formats.format2 = text),
        ];
        typed.Changed += _ => Refresh();
        chosen.Changed += _ => Refresh();
        // Set last, with both patterns filled in and the handlers in place, so that a Changed
        // raised here finds everything ready. The example stands for 1,234,560,000,000,000,000.
        typed.Text = "1.23456e18";
        return Sheet(
                "Numbers",
                closed,
                [Line("Number", number), .. patterns, Line("Suffixes", table), results, Line("To a whole one", rounded)]
            )
            .With(formats, units);

        SceneObject Pattern(string name, string pattern, Action<string> use)
        {
            var box = TextField(240).Named(name).As(out InputField field);
            // The box gets its starting text before the handler is added, so filling it does not
            // call Refresh while the number is still missing.
            field.Text = pattern;
            // The two delegates run in order: use stores the new pattern, then Refresh formats
            // with it. The other way round, the result would lag one edit behind.
            field.Changed += use + (_ => Refresh());
            return Line(name, box);
        }

        // A number that cannot be parsed throws before anything is assigned, so the viewers and
        // the rounded value keep their last figures. A pattern that fails does so in the
        // interpolation, when the rounded value is already new. Either way the message replaces
        // the results.
        void Refresh()
        {
            try
            {
                // The invariant culture makes the point the decimal sign on every device. A comma
                // only groups digits, so "1,234" is read as 1234.
                units.value = formats.value = double.Parse(typed.Text, CultureInfo.InvariantCulture);
                whole.Value = formats.value;
                // The position in the chooser is itself the table's number: "Table 1" is the
                // second entry and gives 1. Reordering the entries would break that.
                units.unitFormat = chosen.Value;
                shown.Text = $"{formats}\n{units}";
            }
            catch (FormatException)
            {
                shown.Text = "That is no number, or no pattern.";
            }
        }
    }

    /// <summary>
    /// The stress test belongs to this sheet and is attached to it. The inspector is only borrowed
    /// for its dump command, as it lives on an object of its own.
    /// </summary>
    public static SceneObject Storage(Action closed, DebugInspector inspector)
    {
        var test = new StorageStressTest();
        return Sheet(
                "Storage",
                closed,
                [
                    Note("Saves a copy of the park's records in every frame. Times are in ticks of 100 ns."),
                    Format(
                        "Binary",
                        nameof(test.BinaryCount),
                        nameof(test.BinaryTime),
                        nameof(test.BinaryButtonText),
                        test.BinaryButtonClicked
                    ),
                    Format(
                        "JSON",
                        nameof(test.JsonCount),
                        nameof(test.JsonTime),
                        nameof(test.JsonButtonText),
                        test.JsonButtonClicked
                    ),
                    Format(
                        "BSON",
                        nameof(test.BsonCount),
                        nameof(test.BsonTime),
                        nameof(test.BsonButtonText),
                        test.BsonButtonClicked
                    ),
                    KeyRow(Key("Dump the saved game", inspector.GameDataInsight)),
                    LogView(260),
                ]
            )
            .With(test);

        // The first three strings after the name are property names of test, not texts to show.
        // The time is rounded to whole ticks: 1234.6 reads "1235 each", about 123.5 microseconds.
        SceneObject Format(string name, string count, string time, string caption, Action toggle) =>
            Line(
                name,
                Text(Bound(test, count).Format("{0} saves"), 17).Wide(110),
                Text(Bound(test, time).Format("{0:0} each"), 17).Wide(130),
                Key(Bound(test, caption), toggle, Tone.Green).Named(name).Wide(90)
            );
    }

    /// <summary>
    /// The tick must get ShownWhen before the watcher is created, because Require looks up the
    /// DataBinder on it. The watcher is given that binder's Bind, so the tick can be brought up to
    /// date when the language changes by way of another row.
    /// </summary>
    static SceneObject LanguageRow()
    {
        var button = new LanguageButton();
        var tick = Icon(Icons.Check, 34).ShownWhen(button, nameof(button.Activated));
        return ListRow(Icon(Icons.Globe, 44), Text(Bound(button, nameof(button.Language)), 22), Spring(), tick)
            .With(button, new LanguageWatcher(tick.Require<DataBinder>().Bind))
            .Pressable(button.Activate);
    }
}

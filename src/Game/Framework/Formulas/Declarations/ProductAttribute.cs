/*
 * Builds a product node without inputs, which reads 1 until some are added.
 */
namespace Vorle;

/// <summary>Declares a product.</summary>
public sealed class ProductAttribute(string name, params string[] parameters) : BaseEvaluatorAttribute(name, parameters)
{
    protected internal override IParameter Create() => new ProductEvaluator(Name);
}

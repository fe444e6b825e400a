namespace Sprindle.Foundation.Utils.Structure;

/// <summary>A precondition check that ends in exactly one of two actions.</summary>
public interface IValidation
{
    void Validate(Action? onSuccessAction, Action? onFailedAction = null);
}

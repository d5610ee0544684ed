/*
 * Gives commands a shared Execute, which does nothing unless overridden.
 */
namespace DesignPattern;

public abstract class Command
{
    public virtual void Execute() { }
}

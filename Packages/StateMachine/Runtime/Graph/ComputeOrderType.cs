/*
 * Selects whether UpdateComputeOrder numbers nodes by topological sort or by summing input orders.
 */
namespace Orvanta.StateMachine.Runtime;

public enum ComputeOrderType
{
    DepthFirst = 0,
    BreadthFirst = 1,
}
